/*
 * Turns the configured rating into a minimum age and a notice text that quotes it. IsWithheld and
 * Age both work from Rating, not from the raw setting, so the default for 0 holds for both.
 * Nothing is stored here, so a changed setting shows at the next read.
 */
namespace Pavro.Sdk;

/// <summary>What the configured age rating means, and the notice that explains it in the device's language.</summary>
public static class AgeRating
{
    /// <summary>The configured rating, where 0 counts as 3.</summary>
    public static int Rating => QuorinSDK_ConfigData.quorin_AgeAppropriate is not 0 and var rating ? rating : 3;

    /// <summary>Whether the platform has switched the badge and the notice off.</summary>
    public static bool IsWithheld => Rating is 100 or -1;

    /// <summary>
    /// A setting of 0 becomes rating 3 and gives 16, while rating 1 gives 8. The withheld ratings
    /// 100 and -1 also land on 8, so check IsWithheld first, as ComplianceNotices.BadgeAge does.
    /// The result also picks the badge's picture by name, such as age16, so a new age needs a
    /// picture to match.
    /// </summary>
    public static int Age => Rating switch
    {
        3 => 16,
        2 => 12,
        _ => 8,
    };

    /// <summary>
    /// Also the caption on the small capsule under the badge, so a longer text has to fit there.
    /// </summary>
    public static string Title => SdkLanguage.Pick("Age Reminder", "适龄提示");

    public static string Body => SdkLanguage.Pick(EnglishBody, ChineseBody);

    /// <summary>
    /// Only the two ages in the first paragraph follow Age: with rating 2 both read 12. The ages
    /// and amounts in the payment rules are fixed text and stay the same for each rating.
    /// </summary>
    private static string EnglishBody =>
        "1. The game is simple to play, with no realistic confrontation (battle) screen and character relationship, and no "
        + $"plot and story background. It is suitable for users over the age of {Age} and above. For minor users from the age "
        + $"of {Age} to the age of 18 (inclusive), it is recommended to use the game product under the supervision of their "
        + "parents\n\n 2. The game is simple to play, there is no adaptation based on real history and real events, and there "
        + "is no persona system in the game. There is no stranger social system based on pictures and voice in the game, and "
        + "there is no tribal function\n\n 3. There is a user real name authentication system in this game. Users "
        + "authenticated as minors will accept the following management: if there is payment in the game, minors shall not "
        + "pay according to our settings. The state stipulates that users under the age of 8 cannot pay; For minor users over "
        + "the age of 8 but under the age of 16, the single recharge amount shall not exceed 50 yuan, and the cumulative "
        + "monthly recharge amount shall not exceed 200 yuan; For minor users over the age of 16, the single recharge amount "
        + "shall not exceed 100 yuan, and the cumulative monthly recharge amount shall not exceed 400 yuan\n\n minor users can "
        + "only provide 1-hour online game service from 20:00 to 21:00 every day on Friday, Saturday, Sunday and legal "
        + "holidays. No game services will be provided to minors in any form during other periods";

    /// <summary>
    /// Quotes Age twice in its first item, like the English text. The two are separate strings, so
    /// a change to a rule or an amount has to be made in both.
    /// </summary>
    private static string ChineseBody =>
        $"1.本游戏玩法简单,不存在写实对抗(战斗)画面和人物关系,无剧情和故事背景,适用于年满{Age}周岁及以上的用户,"
        + $"对于{Age}周岁(含)到18周岁(不含)的未成年人用户,建议在家长监护下使用游戏产品。\u00a0  "
        + "2.本游戏玩法简单，没有基于真实历史和现实事件的改编内容,游戏内没有设置人物角色系统。"
        + "游戏中没有基于图片和语音的陌生人社交系统，不存在部落功能。\n"
        + "3.本游戏中有用户实名认证系统,认证为未成年人的用户将接受以下管理:若游戏中存在付费,"
        + "则按照我们设置的情况未成年人不得进行支付，国家规定:未满8周岁的用户不能付费;"
        + "8周岁以上未满16周岁的未成年人用户,单次充值金额不得超过50元人民币，每月充值金额累计不得超过200元人民币;\n"
        + " 16周岁以上的未成年人用户，单次充值金额不得超过100元人民币,每月充值金额累计不得超过400元人民币。\n"
        + " 未成年人用户仅可在周五、周六、周日和法定节假日每日的20时至21时进行1小时网络游戏服务。"
        + "其他时间段不以任何形式为未成年人提供游戏服务。";
}
