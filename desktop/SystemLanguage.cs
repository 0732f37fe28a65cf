using System.Runtime.InteropServices;

namespace Pavro.Desktop;

internal static unsafe class SystemLanguage
{
    /// <summary>The player's preferred language, as far as the game tells languages apart.</summary>
    public static string Name()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return code == "zh" ? "ChineseSimplified" : "English";
    }
}
