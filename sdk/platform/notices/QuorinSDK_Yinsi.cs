/*
 * Shows the privacy notice and records the player's consent. Build makes one tree of a consent
 * page and two hidden sheets, one for the policy and one for the agreement, and the taps on its
 * links, answers and close buttons all reach clickCall as strings. Opening a sheet fetches its
 * document from Publishers.DocumentFolder: the policy as one text, the agreement as numbered
 * pictures loaded one after another. Agreeing destroys the whole notice, and so does closing a
 * sheet while the consent page is hidden.
 */
using System.Collections;
using static Pavro.Sdk.SdkLanguage;

namespace Pavro.Sdk;

/// <summary>The privacy notice: a page that asks for consent, the privacy policy and the user agreement.</summary>
public sealed class QuorinSDK_Yinsi : Component
{
    /// <summary>The preference that is 1 once the player has accepted.</summary>
    public const string AcceptedKey = "quorin_huawei_needShowOk";

    /// <summary>
    /// Bounds the chain in setImage, where each picture that arrives asks for the next: number 12
    /// is still loaded, and the call for 13 returns at once. Without it the chain would run on for
    /// as long as the server kept answering with pictures.
    /// </summary>
    private const int MostPictures = 12;

    public Label ysContent = null!;
    public Node userContent = null!;
    public Node ysNd = null!;
    public Node userDescNd = null!;
    public Node confirm = null!;

    /// <summary>
    /// True from a picture's request until its callback. When the first picture fails it is false
    /// again and the sheet still has no children, so the next opening tries anew.
    /// </summary>
    private bool awaitsPicture;

    private static string PolicyTitle => Pick("Privacy Policy", "隐私政策");

    private static string AgreementTitle => Pick("User Agreement", "用户协议");

    /// <summary>
    /// The strings are matched only at run time, so a type renamed here must also be renamed where
    /// Build and ConfirmPage pass it. Null, or a string without a case, changes nothing.
    /// </summary>
    public void clickCall(string? type)
    {
        switch (type)
        {
            case "sure":
                sureClick();
                break;
            case "yinsi":
                showDetial("2");
                break;
            case "user":
                showDetial("1");
                break;
            case "closeYS":
                ClosePage(ysNd);
                break;
            case "closeUserDesc":
                ClosePage(userDescNd);
                break;
        }
    }

    /// <summary>
    /// Must run before a sheet is closed, since ClosePage looks at the consent page then to choose
    /// between going back to it and ending the notice.
    /// </summary>
    public void hideConfirm() => confirm.Active = false;

    public void showUserDesc() => userDescNd.Active = true;

    /// <summary>
    /// Raises no callback, so acceptance can be learnt only from the preference.
    /// </summary>
    public void sureClick()
    {
        Prefs.SetInt(AcceptedKey, 1);
        Node.Destroy();
    }

    /// <param name="type">"1" opens the user agreement, anything else the privacy policy.</param>
    public void showDetial(string type = "2")
    {
        if (type != "1")
        {
            // The policy is requested at each opening, whereas the agreement's pictures stay in
            // their sheet. The sheet is shown without waiting, with whatever text it had, until
            // ShowPolicy runs.
            QuorinSDK_DravoWebRequest.GetInstance().Get($"{Publishers.DocumentFolder}privacypolicy.txt", ShowPolicy, abs: true);
            ysNd.Active = true;
            return;
        }

        showUserDesc();

        // A page opened again before its first picture has come must not fetch every picture twice.
        if (userContent.Children.Count == 0 && !awaitsPicture)
        {
            setImage($"{Publishers.DocumentFolder}agreement_", 1);
        }
    }

    /// <summary>Stacks the agreement's pictures from this one on, up to the first that cannot be had.</summary>
    public void setImage(string path, int index)
    {
        if (index is < 1 or > MostPictures)
        {
            return;
        }

        awaitsPicture = true;
        LoadAsync($"{path}{index}.jpg", picture =>
        {
            awaitsPicture = false;
            if (picture is not null)
            {
                userContent.With(Plate($"agreement_{index}", picture, picture.Size.X, picture.Size.Y));
                // Only the height grows, since the column keeps its fixed text width: pictures 800
                // and 600 high bring it from 0 to 1400.
                userContent.Size += picture.Size with { X = 0 };
                // The next request starts only after this picture is in place, so the pages stack
                // in the order of their numbers however long each one takes.
                setImage(path, index + 1);
            }
        });
    }

    /// <summary>Fetches a picture without the SDK's headers. The callback gets none after a failure.</summary>
    public void LoadAsync(string name, Action<Sprite?> callback) => this.StartRoutine(_GetTexture(name, callback));

    private static IEnumerator _GetTexture(string url, Action<Sprite?> callback)
    {
        var request = Web.Get(url, QuorinSDK_DravoWebRequest._timeout);
        yield return request;
        if (request.Failed)
        {
            Log.Info("下载失败，请检查网络，或者下载地址是否正确 ");
        }

        // Called after a failure too, because setImage clears awaitsPicture in this callback and
        // ends its chain on null.
        callback(request.Failed ? null : Sprite.Decode(request.Bytes));
    }

    /// <summary>After a failure the text is the error's description, which is shown in the policy's place.</summary>
    private void ShowPolicy(bool failed, string text)
    {
        // The reply can arrive after the notice has been destroyed, and its label with it.
        if (this.IsAlive())
        {
            ysContent.Text = text;
            NoticeSheet.FitScrollTo(ysContent);
        }
    }

    private void ClosePage(Node page)
    {
        page.Active = false;
        if (!confirm.Active)
        {
            Node.Destroy();
        }
    }

    /// <summary>
    /// The assignments inside the tree fill the public fields, so the handlers find their nodes
    /// once it is built.
    /// </summary>
    [Template($"{QuorinSDK_GlobalValue.SdkForderName}/prefab/other/yinsiConfirm")]
    private static Node Build() => Layer("yinsiConfirm").Hosting<QuorinSDK_Yinsi>(dialog =>
    [
        Dimmer(),
        dialog.confirm = ConfirmPage(dialog),
        dialog.ysNd = NoticeSheet.Sheet(
            "ysNd",
            NoticeSheet.Title(PolicyTitle),
            Group("content", dialog.ysContent = NoticeSheet.RunningText()),
            CloseButton(dialog, d => d.clickCall("closeYS"))).Hidden(),
        dialog.userDescNd = NoticeSheet.Sheet(
            "userDescNd",
            NoticeSheet.Title(AgreementTitle),
            dialog.userContent = Column("content", 0).Sized(NoticeSheet.TextWidth, 0),
            CloseButton(dialog, d => d.clickCall("closeUserDesc"))).Hidden(),
    ]).Node;

    private static Node ConfirmPage(QuorinSDK_Yinsi dialog) => Panel(620, 780, "confirm")
        .With(Ribbon(NoticeSheet.Title(Pick("Your Privacy", "隐私提示")), Theme.Blue))
        .With(
            Picture("icon", Icons.Emoji("🛡"), 150).At(0, 230),
            Label("Text", Theme.Body, Pick(
                "Before you play, please read what the game stores and sends, and the terms on which you may use it.",
                "开始游戏前，请阅读隐私政策和用户协议，了解游戏会保存和发送哪些信息。")).Sized(510, 140).At(0, 76),
            DocumentLink(dialog, "yinsi", "🔒", PolicyTitle).At(0, -52),
            DocumentLink(dialog, "user", "📜", AgreementTitle).At(0, -150),
            Answer(dialog, "no", Theme.Orange, Pick("Decline", "不同意")).AtBottom(-136, 104),
            Answer(dialog, "sure", Theme.Green, Pick("Agree", "同意")).AtBottom(136, 104)).Node;

    /// <summary>
    /// The type serves twice, as the card's name and as the string that a tap hands to clickCall.
    /// The arrow is the back icon turned half round.
    /// </summary>
    private static Image DocumentLink(QuorinSDK_Yinsi dialog, string type, string emoji, string title) =>
        Card(type, 520, 84).OnTap(dialog, d => d.clickCall(type)).With(
            Picture("icon", Icons.Emoji(emoji), 56).At(-206, 0),
            Label("Text", Theme.Heading.Sized(32).Left(), title).Stretched(left: 100, right: 70),
            Picture("arrow", Icons.Back, 30).Tinted(Theme.Ink).Turned(180).At(220, 0));

    private static Button Answer(QuorinSDK_Yinsi dialog, string type, Color color, string caption) =>
        Button(type, color, dialog, d => d.clickCall(type)).Sized(250, 104).With(Label("Text", Theme.ButtonText, caption).OnFace());
}
