namespace Pavro.Sdk;

/// <summary>Decides which of the legal notices are due and puts them on the screen.</summary>
internal sealed class ComplianceNotices(QuorinSDKManager facade)
{
    public const int ConfirmPage = 1;
    public const int PolicyPage = 2;
    public const int AgreementPage = 3;

    private const float AgeBadgeScale = 1.5f;

    /// <summary>Within the badge, which is drawn larger: as large as the home screen's other captions under their pictures.</summary>
    private static readonly Lettering AgeCaption = Theme.Light.Sized(16);

    /// <summary>In the badge's units: wider than its picture, with its right end under the picture's.</summary>
    private static readonly Vector2 AgeCaptionSize = new(100, 24);

    private Node? isbnObj;

    public static int BadgeAge()
    {
        if (AgeRating.IsWithheld)
        {
            Log.Info("服务器关闭适龄显示");
            return 0;
        }

        return AgeRating.Age;
    }

    public static void ShowAgeBadge(Node? holder, Node? parent)
    {
        if (holder.IsAlive() && BadgeAge() is > 0 and var age)
        {
            var badge = NoticeBadge.Put(holder, "quorin_shiling", $"image/ageAppropriate/age{age}", AgeBadgeScale, () =>
            {
                Log.Info("显示适龄弹窗");
                Open("prefab/other/ageAppropriate", parent);
            });

            // On a capsule under the age, wider than the picture so that it can be read on a small screen. Its right end
            // is under the picture's, since a button stands beside the badge on that side.
            badge?.With(Pill("caption", AgeCaptionSize.X, AgeCaptionSize.Y).AtBottom((badge.Size.X - AgeCaptionSize.X) / 2, 12)
                .With(Label("Text", AgeCaption, AgeRating.Title).Stretched(6, 0, 6, 0)));
        }
    }

    public Node? ShowIsbn(Node? parent)
    {
        if (isbnObj.IsAlive())
        {
            Log.Info("isbn已存在");
            return isbnObj;
        }

        var text = facade.sdk.GetIsbnTest();
        Log.Info($"  GetIsbnTest isbn:{text}");
        if (text == "")
        {
            Log.Info("isbn为空");
            return null;
        }

        isbnObj = Open("prefab/other/isbn", parent);
        isbnObj?["mask/Text"].Require<Label>().Text = text.Replace('~', '\n');
        facade.hideBanner();
        return isbnObj;
    }

    public void HideIsbn() => isbnObj?.Active = false;

    public void ShowPrivacyBadge(Node? holder)
    {
        if (OffersPrivacy() && holder.IsAlive())
        {
            NoticeBadge.Put(holder, "quorin_yinsiIcon", "image/ysxy", 1, () => ShowPrivacyDialog(PolicyPage, null));
        }
    }

    public void ShowPrivacyDialog(int page, Node? parent)
    {
        if (!OffersPrivacy() || (page == ConfirmPage && Prefs.GetInt(QuorinSDK_Yinsi.AcceptedKey) != 0))
        {
            return;
        }

        if (Open("prefab/other/yinsiConfirm", parent)?.Get<QuorinSDK_Yinsi>() is { } dialog && page is PolicyPage or AgreementPage)
        {
            dialog.hideConfirm();
            dialog.showDetial(page == PolicyPage ? "2" : "1");
        }
    }

    public void CheckRealName()
    {
        if (facade.sdk.isVerified && Prefs.GetInt("quorin_ageAppropriateOk") != 1)
        {
            var web = QuorinSDK_DravoWebRequest.GetInstance();
            var query = $"app/antiAddiction/authenticationQuery?uuid={Uri.EscapeDataString(facade.openid_uuid)}";
            web.Get(web.getUrlNoMini() + query, (_, text) => OnRealNameStatus(AuthenticationReply.StatusOf(text)), abs: true);
        }
    }

    [Template($"{QuorinSDK_GlobalValue.SdkForderName}/prefab/other/isbn")]
    private static Node BuildIsbn() => Layer(
        "isbn",
        Plate("mask", Plates.Rounded(18), 680).Tinted(Theme.Night.WithAlpha(0.6f)).Pivoted(0.5f, 0).AtBottom(0, 16)
            .Carrying(new LineLayout { Vertical = true, Padding = new Insets(20, 10, 20, 10) })
            .FitHeight()
            .With(Label("Text", Theme.Light.Sized(20).Wrapped()).Sized(640, 0).FitHeight()));

    private static void OnRealNameStatus(int? status)
    {
        // Only the status is logged, because the rest of a reply may name the player.
        Log.Info($"authenticationStatus:{status}");
        if (status is not (null or AuthenticationReply.Verified or AuthenticationReply.UnderReview))
        {
            Open("prefab/other/verifiedDia", QuorinSDK_CanvasDontDestory.GetInstance().GetCanvas());
        }
    }

    /// <summary>Builds one of the SDK's templates under the parent, or else under the lowest canvas.</summary>
    private static Node? Open(string template, Node? parent) => QuorinSDK_ResMgr.GetInstance()
        .Create(template, parent.IsAlive() ? parent : Scenes.Canvases.FirstOrDefault()?.Node, isSDKForder: true);

    private bool OffersPrivacy()
    {
        if (facade.sdk.isProtocol is 1 or -1)
        {
            Log.Info("服务器关闭隐私协议");
            return false;
        }

        return true;
    }
}
