namespace Pavro.Game;

internal static class AlbumSkins
{
    /// <summary>Makes the skin "skin_N" show picture N of an album's bundle in the skeleton's child "picture".</summary>
    public static Skeleton SkinnedFrom(this Skeleton skeleton, string bundle)
    {
        skeleton.Dress = (node, skin) =>
            node["picture"].Require<Image>().Sprite = G1_PAVRO_AlbumMgr.LoadAlbumByAbCache<Sprite>(skin["skin_".Length..], bundle);
        return skeleton;
    }
}
