/*
 * Carries a failed build's output from Packager to PackageCommand, which prints it.
 */
namespace Dev.Package;

public sealed class PackageFault(string message) : Exception(message);
