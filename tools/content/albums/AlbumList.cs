/*
 * Holds the album definitions that AlbumFiles draws and publishes and that RewardTables checks the
 * award files against. The list is put together once, when the class is first used, from one
 * method for each way of unlocking. Pictures are stored as delegates, so nothing is drawn until
 * AlbumArt calls them. A picture's place in its album is its number, counted from 1, and covers,
 * tile names and award tables all depend on it.
 */
using static Pavro.Content.AlbumUnlock;

namespace Pavro.Content;

/// <summary>Every album, in catalogue order. No two pictures of one album may look alike at tile size.</summary>
public static class AlbumList
{
    /// <summary>
    /// The order goes into the catalogue. The first album also lends its background to the teasers,
    /// so it must be one whose own bundle is published; at present that is album 1.
    /// </summary>
    public static IReadOnlyList<Album> All { get; } =
        [.. FreeAlbums(), .. CoinAlbums(), .. MilestoneAlbums(), .. TourAlbums(), .. Teasers()];

    /// <summary>
    /// Adding a name in the middle of a string renumbers the pictures after it, which moves the
    /// numbered sounds noted here and any Cover numbers.
    /// </summary>
    private static Album[] FreeAlbums() =>
    [
        new(1, Free, CountryScenes.Orchard, Emoji("🍓 🍍 🍉 🍏 🍊 🍌 🍇 🫐 🍒 🧺 🥥 🥝 🥑 🥕 🌽 🥦 🍆 🌶️ 🍄 🧄 🌰 🍋 🍅 🥜")),
        new(2, Free, FancifulScenes.Candyland, Emoji("🧁 🍭 🍩 🍰 🎂 🍦 🍧 🍨 🍪 🍫 🍬 🍮 🫐 🍡 🍓 🧋 🍯 🥨 🧇 🍿 🥠 🍒 🧃 💝")),
        new(3, Free, CountryScenes.Meadow, Butterflies.All),

        // When linked, pictures 1 and 5 bark, 2 moos, 3 mews and 4 bleats.
        new(31, Free, CountryScenes.Farm, Emoji("🐶 🐮 🐱 🐑 🐕 🐷 🐴 🐓 🦆 🐰 🦚 🐥 🐭 🐹 🐸 🐢 🦃 🦋 🐝 🐛 🦜 🐠 🥚 🐞")),
    ];

    /// <summary>
    /// Each of these sets its own Price, which Entry copies into the catalogue unchecked. Packaged
    /// is handed on to Publish when the bundle is written.
    /// </summary>
    private static Album[] CoinAlbums() =>
    [
        new(4, Coins, CountryScenes.Garden, Emoji("🌻 🌷 🐝 🌹 🌸 🌼 🪻 🪷 💐 🌵 🌴 🌳 🍀 🍁 🌾 🪴 🍄 🐞 🐌 🐛 🪺 ⛲ 🦋 👒"))
        {
            Price = 300,
        },
        new(26, Coins, IndoorScenes.Kitchen, Emoji("🥞 ☕ 🥐 🍳 🧇 🥓 🍞 🥖 🥯 🧀 🥑 🥣 🥛 🧃 🍯 🫖 🥚 🍅 🥄 🧂 🫐 🥗 🍌 📰"))
        {
            Price = 400,
        },
        new(33, Coins, TownScenes.FoodStall, Emoji("🍔 🍟 🥤 🍕 🌭 🌮 🥪 🍗 🥩 🍝 🥗 🍿 🥘 🥨 🍤 🥫 🌽 🍦 🌶️ 🧀 🍢 🥡 🍹 🥒"))
        {
            Price = 500,
        },
        new(8, Coins, TownScenes.Stadium, Emoji("🏆 ⚽ 🏀 🏈 ⚾ 🎾 🎱 🏓 🚲 🏒 ⛳ 🏹 🥊 🥋 🛹 ⛸️ 🎿 🎳 🥇 🎯 🥏 🥌 🎽 🏁"))
        {
            Price = 600,
        },
        new(46, Coins, IndoorScenes.Workshop, Emoji("🧰 🪚 🪛 🔧 ⚙️ 🧲 🪜 🪓 🔦 🔋 🔌 💡 🧱 🪵 ⛑️ 🦺 🥽 📐 🖌️ 🪣 🧯 🔒 🧤 🚧"))
        {
            Price = 800,
        },
        new(9, Coins, IndoorScenes.Classroom, Emoji("🎒 📚 🎨 ✏️ 📐 ✂️ 📎 📌 🧮 🔬 🧪 🌍 🎓 🏫 🚌 🔔 💻 📅 🍎 🧬 💯 🔍 📒 🏀"))
        {
            Price = 1000,
            Packaged = false,
        },
        new(10, Coins, IndoorScenes.Lounge, Emoji("🛋️ 🪴 🐈 📺 🛏️ 🪑 🚪 🪟 🛁 🧻 🧼 🪥 🧽 🧹 🧺 🔑 ☎️ 🕰️ 🖼️ 🕯️ 🧶 🫖 📫 🧸"))
        {
            Price = 1200,
            Packaged = false,
        },
    ];

    /// <summary>
    /// RewardTables wants each of these ids awarded exactly once by an album goal in
    /// milestone.json, so adding or removing an album here means editing that file too. These
    /// albums also get a separate cover file.
    /// </summary>
    private static Album[] MilestoneAlbums() =>
    [
        // When linked, pictures 1 and 25 sing, 3 croaks, and 4 and 20 quack.
        new(32, Milestone, WildScenes.Savanna, Emoji("🐤 🦁 🐸 🦆 🦒 🐘 🐵 🦓 🐼 🐨 🦊 🐊 🦘 🐅 🦩 🐍 🦥 🦚 🐻 🦢 🦍 🦔 🦉 🐢 🦜"))
        {
            // Three picture numbers counted from 1, here the lion, the giraffe and the elephant.
            Cover = (2, 5, 6),
        },
        new(6, Milestone, WildScenes.Reef, Emoji("🐙 🐠 🦀 🐳 🐬 🦈 🐡 🧜‍♀️ 🦑 🦐 🛟 🐢 🦭 🐚 🪸 🪼 🦪 🦦 🐧 ⚓ 🤿 🔱 🏝️ ⛵")),
        new(14, Milestone, TownScenes.Street, Vehicles.All) { Packaged = false, Cover = (11, 2, 8) },
        new(45, Milestone, IndoorScenes.Nursery, Emoji("🧸 🚂 🪁 🪀 🎲 🧩 🎮 🕹️ ♟️ 🪆 🤖 👾 🎨 🖍️ 🔫 🎠 🃏 🪅 🫧 🛼 🥁 🚀 🦖 🎈")),
        new(34, Milestone, IndoorScenes.Theatre, Emoji("🎸 🥁 🎷 🎹 🎺 🎻 🪗 🪘 🪇 🪈 🎤 🎧 📻 🎵 🔔 🩰 🪩 🎭 🎬 🎟️ 🎨 🎥 🌹 🎩")),
        new(11, Milestone, WildScenes.Jungle, Emoji("🦜 🦩 🦚 🦉 🦅 🦢 🦆 🐓 🦃 🐧 🐸 🕊️ 🐣 🦇 🪶 🪺 🦋 🐝 🐞 🦗 🐜 🪲 🐌 🐛"))
        {
            Packaged = false,
        },
        new(35, Milestone, IndoorScenes.Boutique, Emoji("👗 👒 👠 👕 👖 🧥 🧣 🧤 🧦 👘 👙 👟 👢 🎩 🧢 👑 👜 🎒 🕶️ 💄 💍 🎀 🌂 ⌚")),
        new(12, Milestone, TownScenes.Funfair, Emoji("🎪 🎈 🎉 🎂 🎁 🥳 🤡 🎠 🎡 🎢 🎆 🪅 🪩 🎟️ 🍿 🍭 🥂 🎭 🎩 👑 🎯 📸 💌 🍦"))
        {
            Packaged = false,
        },
    ];

    /// <summary>
    /// Each of these needs exactly one tour in tourAward.json, whose steps together give the pieces
    /// 1 to Album.UsualPictureCount. A picture numbered beyond that could not be awarded, because
    /// the check rejects the piece.
    /// </summary>
    private static Album[] TourAlbums() =>
    [
        new(44, Tour, WildScenes.Desert, Emoji("🌍 🧳 📷 🗽 ✈️ 🗼 🏰 🏯 🗿 🛖 🌋 🏝️ ⛩️ 🕌 🏛️ 🎡 🌉 🌵 🗺️ 🧭 🛳️ 🐪 🎫 🚠")),
        new(40, Tour, WildScenes.Beach, Emoji("🍹 🦀 🛟 🦩 🌴 ☀️ 🕶️ 🩴 👙 🩳 ⛱️ 🏐 ⛵ 🐚 🍉 🍦 🥥 🌺 🤿 🌊 👒 🧴 🦜 🐬")),
        new(18, Tour, FancifulScenes.Space, Emoji("🚀 🪐 🛸 👽 🌍 🌙 ☀️ 🌠 ☄️ 🛰️ 🔭 📡 👾 🤖 🧑‍🚀 🌈 ⚡ 🌧️ ❄️ 🌪️ 🌑 🔋 🪨 🚩")),
        new(22, Tour, FancifulScenes.Kingdom, Emoji("🦄 🔮 👑 🏰 🐉 🧙 🧚 🧞 👸 🪄 🗝️ 📜 🗡️ 🛡️ 💎 🐸 🍎 🎃 👻 🕯️ 🪞 🧹 ⏳ 🌹")),
        new(27, Tour, FancifulScenes.AboveTheClouds, Balloons.All),
        new(41, Tour, CountryScenes.Snowfield, Emoji("⛄ 🎄 🎁 🎅 🦌 ❄️ 🔔 🛷 ⛸️ 🎿 🧣 🧤 🧦 🕯️ 🍪 ☕ 🐧 🐻‍❄️ 🏔️ 🌟 🔥 🧊 🍊 🏠")),
        new(17, Tour, TownScenes.LanternNight, Emoji("🍜 🏮 🥟 🍣 🍱 🍙 🌸 🍤 🍥 🥮 🍡 🥢 🍵 🍶 🧧 🧨 🐲 🐼 🎋 🪭 🎏 🀄 🍊 🪷")),
        new(7, Tour, CountryScenes.Campsite, Emoji("🦊 ⛺ 🔥 🌲 🦉 🦔 🐿️ 🐻 🦌 🦝 🍄 🌰 🍁 🪵 🎒 🥾 🧭 🔦 🛶 🎣 🗺️ 🫐 🪓 🚐")),
    ];

    /// <summary>
    /// Build leaves teasers out before the picture count is checked, so three pictures are enough
    /// here. Their covers are still drawn, and a cover places three.
    /// </summary>
    private static Album[] Teasers() =>
    [
        new(90, Showcase, FancifulScenes.Sunburst, Emoji("🖼️ ⭐ 💡")),
        new(91, FutureTour, FancifulScenes.Space, Emoji("🎁 🧩 ⏳")),
    ];

    /// <summary>
    /// Names are parted by single spaces, so a double space would yield an empty name. A joined
    /// sequence such as the mermaid holds no space and stays one picture. The cast gives the lambda
    /// its delegate type, which Select could not infer.
    /// </summary>
    private static AlbumPicture[] Emoji(string names) =>
        [.. names.Split(' ').Select(name => (AlbumPicture)(painter => painter.Emoji(name, 0, 0, AlbumArt.DrawingSize)))];
}
