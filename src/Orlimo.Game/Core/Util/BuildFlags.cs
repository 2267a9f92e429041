/*
 * Derives its answers from one constant: development is false, so production, its negation, is
 * true.
 */
namespace Pelk.Orlimo.Core.Util;

public static class AppExt
{
    public static bool IsDevelopmentBuild() => false;

    public static bool IsProductionBuild() => !IsDevelopmentBuild();
}

public static class ApplicationExt
{
    public static bool IsDevelopmentBuild() => AppExt.IsDevelopmentBuild();
}
