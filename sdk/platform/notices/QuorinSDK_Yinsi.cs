namespace Pavro.Sdk;

/// <summary>The privacy notice: a page that asks for consent, the privacy policy and the user agreement.</summary>
public sealed class QuorinSDK_Yinsi : Component
{
    /// <summary>The preference that is 1 once the player has accepted.</summary>
    public const string AcceptedKey = "quorin_huawei_needShowOk";

    public Node ysNd = null!;
    public Node userDescNd = null!;
    public Node confirm = null!;

    public void hideConfirm() => confirm.Active = false;

    /// <param name="type">"1" opens the user agreement, anything else the privacy policy.</param>
    public void showDetial(string type = "2") => (type == "1" ? userDescNd : ysNd).Active = true;
}
