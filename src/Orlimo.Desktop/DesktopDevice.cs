using System.Globalization;
using Pelk.Platform.Device;
using SDL;
using static SDL.SDL3;

namespace Pelk.Orlimo.Desktop;

/// <summary>This computer, described as the phone that the game expects.</summary>
internal static class DesktopDevice
{
    /// <summary>Must be called before the engine starts, which makes the thread's culture the invariant one.</summary>
    public static DeviceInfo Describe() => new()
    {
        SystemLanguage = PreferredLanguage(),
        Culture = CultureInfo.CurrentCulture.Name,
        AppVersion = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(fieldCount: 3),
        UrlOpener = Open,
    };

    private static unsafe string? PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = locales is null || count == 0 ? null : PtrToStringUTF8(locales[0]->language);
        SDL_free(locales);
        return language;
    }

    private static bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"Could not open {address}: {SDL_GetError()}");
        return false;
    }
}
