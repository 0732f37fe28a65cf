namespace Pavro.Game;

/// <summary>An image that shows one of the game's lettered pictures.</summary>
public sealed class G1_PAVRO_i18nSprite : LocalizedSprite
{
    protected override TextTable Table => G1_PAVRO_i18nMgr.Table;
}
