/*
 * Collects a name and an identity number, checks the number's form on the device, and posts both
 * to the game server. A tap on the confirm button runs confirmCall, which goes on to checkFun only
 * when the name is not empty and CheckIDCard passes. The reply comes back to OnChecked, which
 * closes the dialog on a verified status and otherwise leaves it open. The checks of the number
 * are static and use no state of the dialog, so other code can call them alone.
 */
using System.Globalization;
using static Pavro.Sdk.SdkLanguage;

namespace Pavro.Sdk;

/// <summary>Asks for a legal name and a resident identity number, and has the game server verify the pair.</summary>
public sealed class QuorinSDK_verified : Component
{
    /// <summary>ISO 7064 MOD 11-2: the check character for each remainder of the weighted sum.</summary>
    private const string CheckCharacters = "10x98765432";

    /// <summary>
    /// One weight for each of the first 17 digits. Zip stops at the shorter sequence, so this
    /// length is what keeps the check character itself out of the sum.
    /// </summary>
    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    private static readonly string[] Provinces =
        "11x22x35x44x53x12x23x36x45x54x13x31x37x46x61x14x32x41x50x62x15x33x42x51x63x21x34x43x52x64x65x71x81x82x91".Split('x');

    public TextInput nickName = null!;
    public TextInput verNumber = null!;

    /// <summary>Whether a resident identity number of either length is well formed.</summary>
    public static bool CheckIDCard(string Id) => CheckIDCard18(Id) || CheckIDCard15(Id);

    /// <summary>
    /// The order of the tests matters: the length makes the slice and the index valid, and the
    /// digit test makes the subtraction of '0' meaningful. The remainder runs from 0 to 10, one
    /// place in CheckCharacters for each. A sum of 106 leaves 7, which asks for '5'; a sum of 167
    /// leaves 2, which asks for 'x', and lower-casing lets a typed 'X' match it.
    /// </summary>
    public static bool CheckIDCard18(string Id) => Id.Length == 18
        && HasProvinceAndBirthday(Id[..17], "yyyyMMdd")
        && char.ToLowerInvariant(Id[17]) == CheckCharacters[Weights.Zip(Id, (weight, digit) => weight * (digit - '0')).Sum() % 11];

    /// <summary>The old form, with a two-digit year and no check character.</summary>
    public static bool CheckIDCard15(string Id) => Id.Length == 15 && HasProvinceAndBirthday(Id, "yyMMdd");

    /// <summary>
    /// The name is tested first, so when both entries are wrong only the name is logged. Either
    /// refusal keeps the dialog and its entries.
    /// </summary>
    public void confirmCall()
    {
        if (nickName.Text == "")
        {
            Log.Info("姓名填写有误");
        }
        else if (!CheckIDCard(verNumber.Text))
        {
            Log.Info("非法身份证号");
        }
        else
        {
            Log.Info("身份证号通过");
            checkFun();
        }
    }

    public void closeDia() => Node.Destroy();

    /// <summary>
    /// Callers must have checked the length, since the slices would throw on a shorter string. Both
    /// forms begin with a two-digit province code and have the birthday at index 6, so only the
    /// date format differs: eight digits or six. An impossible day, such as 0230, fails the exact
    /// parse.
    /// </summary>
    private static bool HasProvinceAndBirthday(string digits, string dateFormat) => digits.All(char.IsAsciiDigit)
        && Provinces.Contains(digits[..2])
        && DateOnly.TryParseExact(digits.AsSpan(6, dateFormat.Length), dateFormat, CultureInfo.InvariantCulture, default, out _);

    /// <summary>
    /// Reads the fields again without testing them, so it relies on confirmCall having just done
    /// so.
    /// </summary>
    private void checkFun()
    {
        Dictionary<string, string> body = new()
        {
            ["idNum"] = verNumber.Text,
            ["realName"] = nickName.Text,
            ["uuid"] = QuorinSDK_ConfigData.openid_uuid,
        };
        // The body holds the legal name and the identity number, so it goes through Secrets.Masked
        // before it is logged.
        Log.Info($"checkFun  param序列化: {Secrets.Masked(JsonText.Write(body))}");
        var web = QuorinSDK_DravoWebRequest.GetInstance();
        web.Post($"{web.getUrlNoMini()}app/antiAddiction/authenticationCheck", body, OnChecked, abs: true);
    }

    /// <summary>
    /// After a failure the text describes the error and is not parsed as a reply. A mismatch keeps
    /// the dialog open, so that the player can correct the entries and send them again.
    /// </summary>
    private void OnChecked(bool failed, string text)
    {
        if (failed)
        {
            Log.Warning($"checkFun请求post失败：{text}");
            return;
        }

        Log.Info($"checkFun返回:{Secrets.Masked(text)}");
        switch (AuthenticationReply.StatusOf(text))
        {
            case AuthenticationReply.Verified:
                QuorinSDK_CommonSimpleTool.ShowToast("认证成功");
                closeDia();
                break;
            case AuthenticationReply.Mismatch:
                QuorinSDK_CommonSimpleTool.ShowToast("信息错误，认证失败");
                break;
            case null:
                Log.Warning("The reply to the real-name check cannot be read");
                break;
        }
    }

    [Template($"{QuorinSDK_GlobalValue.SdkForderName}/prefab/other/verifiedDia")]
    private static Node Build() => Layer("verifiedDia").Hosting<QuorinSDK_verified>(dialog =>
    [
        Dimmer(),
        Panel(620, 760).With(Ribbon(NoticeSheet.Title(Pick("Verify Identity", "实名认证")), Theme.Blue)).With(
            Picture("icon", Icons.Emoji("🪪"), 160).At(0, 226),
            Label("Text", Theme.Body.Sized(28), Pick(
                "The rules that protect minors require your legal name and identity number. Both are sent to the game server.",
                "根据未成年人保护的相关规定，请填写真实姓名和身份证号。两项信息将发送至游戏服务器核验。")).Sized(520, 130).At(0, 84),
            dialog.nickName = TextField("name", 520, Pick("Legal name", "真实姓名"), height: 80).At(0, -42),
            dialog.verNumber = TextField("number", 520, Pick("Identity number", "身份证号"), height: 80).At(0, -140),
            Button("confirm", Theme.Green, dialog, d => d.confirmCall()).AtBottom(0, 108).With(
                Label("Text", Theme.ButtonText, Pick("Verify", "提交认证")).OnFace()),
            CloseButton(dialog, d => d.closeDia())),
    ]).Node;
}
