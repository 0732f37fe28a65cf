using System.Runtime.InteropServices;

namespace Pavro.Sdk;

/// <summary>The entry points of the native library that an iOS build links.</summary>
public static class QuorinSDKIosTool
{
    private const string Library = "MyManager";

    [DllImport(Library)]
    public static extern void showBanner();

    [DllImport(Library)]
    public static extern void hideBanner();

    [DllImport(Library)]
    public static extern void showRewarded();

    [DllImport(Library)]
    public static extern void showInterstitial();

    [DllImport(Library)]
    public static extern void showRate();
}
