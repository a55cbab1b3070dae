@echo off
rem Builds the game if need be and starts it, as ./play does elsewhere. See play.cmd --help.
setlocal
set DOTNET_NOLOGO=1
set DOTNET_CLI_TELEMETRY_OPTOUT=1
set root=%~dp0

where dotnet >nul 2>nul
if errorlevel 1 (
    echo Backflow needs the .NET 10 SDK: https://dotnet.microsoft.com/download 1>&2
    exit /b 1
)

rem The build leaves alone what has not changed, and is silent when all goes well. "call" comes back
rem also from a dotnet that is itself a script.
set log=%TEMP%\backflow-build.log
call dotnet build "%root%src\Desktop" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary >"%log%" 2>&1
if errorlevel 1 (
    type "%log%" 1>&2
    exit /b 1
)

call dotnet "%root%artifacts\bin\Desktop\release\Backflow.dll" %*
exit /b %errorlevel%
