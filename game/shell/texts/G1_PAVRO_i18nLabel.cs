namespace Pavro.Game;

/// <summary>A label that shows one of the game's texts. Markers that it has no parameters for are left out.</summary>
public class G1_PAVRO_i18nLabel : LocalizedLabel
{
    public G1_PAVRO_i18nLabel() => i18n_params = [null, null];

    protected override TextTable Table => G1_PAVRO_i18nMgr.Table;
}

/// <summary>The same, for a text that holds colour and size tags.</summary>
public sealed class G1_PAVRO_i18nRichText : G1_PAVRO_i18nLabel;
