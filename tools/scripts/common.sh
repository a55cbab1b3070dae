# Shared by ./play, ./dev and ./test.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Backflow needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
fi

# Builds one project (or, given Backflow.slnx, all of them and the tests), unless nothing it is built from has changed
# since it, or the whole solution, was last built. Silent when all goes well.
build_if_needed() {
    local project=$1 stamp output sources=("$root"/{src,tools,*.props,*.targets,.editorconfig,BannedSymbols.txt})
    [[ $project == *.slnx ]] && sources+=("$root/tests" "$root/$project")
    stamp="$root/artifacts/$(basename "$project").built"
    if is_newer_than "$stamp" "${sources[@]}" || is_newer_than "$root/artifacts/Backflow.slnx.built" "${sources[@]}"; then
        return
    fi
    mkdir -p "$root/artifacts"
    touch "$stamp.new"
    echo "Building..." >&2
    if ! output=$(dotnet build "$root/$project" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary); then
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.new" "$stamp"
}

# Whether the stamp file exists and no file below the other paths is newer.
is_newer_than() {
    local stamp=$1
    shift
    [[ -f $stamp && -z $(find "$@" -newer "$stamp" -print -quit) ]]
}

# Runs a command on the user's display, or on a virtual one where there is none.
with_display() {
    if [[ $(uname) != Linux || -n ${DISPLAY:-} ]]; then
        "$@"
    else
        with_virtual_display "$@"
    fi
}

with_virtual_display() {
    install_missing_packages
    local number_file server status=0
    number_file=$(mktemp)
    Xvfb -displayfd 3 -screen 0 2560x1440x24 -nolisten tcp 3>"$number_file" 2>/dev/null &
    server=$!
    while [[ ! -s $number_file ]] && kill -0 "$server" 2>/dev/null; do sleep 0.05; done
    DISPLAY=":$(<"$number_file")" "$@" || status=$?
    kill "$server"
    rm "$number_file"
    return "$status"
}

# A virtual screen, software OpenGL and a tool that sends real key events, and any other packages named.
install_missing_packages() {
    local packages=(xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 "$@")
    if ! command -v dpkg >/dev/null || dpkg --status "${packages[@]}" >/dev/null 2>&1; then
        return
    fi
    local as_root=()
    [[ $EUID == 0 ]] || as_root=(sudo)
    echo "Installing ${packages[*]}..." >&2
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${packages[@]}" >/dev/null
}
