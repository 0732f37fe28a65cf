/*
 * Builds small bundles from drawn emoji pictures and from template nodes that carry little but a
 * name. Pictures and Panel each fill a new BundleWriter, and Build decides where it is saved. The
 * names passed in become the names of the bundle's entries, so a loader has to ask for exactly
 * these.
 */
namespace Pavro.Content;

/// <summary>The bundles that the SDK's sample scenes load to show the loaders at work.</summary>
public static class SampleBundles
{
    private const float Side = 120;
    private const float Density = 2;

    public static void Build(ContentBuild build)
    {
        var face = Pictures(build, ("1", "😊", 0x9b6bf2));
        // One writer is saved twice, to the package and to the server, so both get the same
        // picture.
        face.Save(build.Packaged("imgface"), build.Server("vuzsmallres/tavo_test/StreamingAssets/quorinsdkexample.dravo3d"));
        Pictures(build, ("bg1", "🏝", 0x3d9bf0), ("2", "🦊", 0x4cc24a), ("4", "🐳", 0xffc93c), ("zhaunp", "🎡", 0x9b6bf2))
            .Save(build.Packaged("bgimg.dravo3d"));
        Panel("mathToolTestPanel").Save(build.Packaged("mathtool.dravo3d"));
        Panel("storageTestPanel").Save(build.Packaged("storage"));
    }

    private static BundleWriter Panel(string name) => new BundleWriter().AddTemplate(name, new NodeData(name) { Template = name });

    private static BundleWriter Pictures(ContentBuild build, params (string Name, string Emoji, int Color)[] pictures)
    {
        var bundle = new BundleWriter();
        foreach (var (name, emoji, color) in pictures)
        {
            // Disposed at the end of each round, so AddPicture has to be done with the picture
            // when it returns.
            using var picture = Painter.Picture(build.Emoji, Side, Side, Density, painter =>
            {
                painter.Fill(Shapes.Box(0, 0, Side, Side, 24), Brush.Lit(color));
                painter.Shadowed(() => painter.Emoji(emoji, Side / 2, Side / 2, Side * 0.75f), drop: 3, blur: 3);
            });
            bundle.AddPicture(name, picture, Density);
        }

        return bundle;
    }
}
