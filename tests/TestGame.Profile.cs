using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Tests;

public sealed partial class TestGame
{
    /// <summary>An engine with a new profile and no scene.</summary>
    public static TestGame WithProfile() => Empty().LoadProfile();

    public TestGame LoadProfile()
    {
        Engine.MakeCurrent();
        var loading = new ProfileInitializer().InitializeAsync();
        WaitUntil(() => loading.IsCompleted);
        Assert.Null(loading.Exception);
        return this;
    }
}
