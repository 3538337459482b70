namespace Veltrago.Content;

/// <summary>The terms of one skin or puck. Its English name is that of its model.</summary>
/// <param name="Price">A bundle item has one too: it is sold for coins once ads are removed.</param>
sealed record Ware(Words Name, UnlockType Unlock, int Price = 0);

/// <summary>
/// What the shops stock, in the order of their grids, and at what prices. Perfect play without videos earns about 57 coins
/// a level. Few pucks are gifts, because a freed animal takes the place of the puck gift.
/// </summary>
static class Wares
{
    public static readonly IReadOnlyList<Ware> Skins =
    [
        Coins("Scout", "小队员", 0), Coins("Cat", "小猫", 100), Coins("Ninja", "忍者", 200),
        Video("Frog", "青蛙"), Coins("Pirate", "海盗", 300), Gift("Panda", "熊猫"),
        Coins("Chef", "厨师", 400), Coins("Bee", "蜜蜂", 500), Gift("Robot", "机器人"),
        Coins("Cowboy", "牛仔", 600), Video("Cactus", "仙人掌"), Coins("Princess", "公主", 750),
        Gift("Fox", "狐狸"), Coins("Penguin", "企鹅", 900), Gift("Astronaut", "宇航员"),
        Coins("Firefighter", "消防员", 1000), Gift("Dinosaur", "恐龙"), Coins("Knight", "骑士", 1200),
        Video("Chick", "小鸡"), Coins("Alien", "外星人", 1400), Gift("Wizard", "魔法师"),
        Gift("Ghost", "幽灵"), Coins("Viking", "维京人", 1600), Gift("Diver", "潜水员"),
        Coins("Rocker", "摇滚歌手", 1800), Video("Clown", "小丑"), Gift("Ice cream", "甜筒"),
        Gift("Pumpkin", "南瓜"), Coins("Shark", "海中霸王", 2000), Coins("Unicorn", "独角兽", 2500),
        Bundle("Santa", "圣诞老人", 1500), Bundle("Elf", "小精灵", 1500), Bundle("Snowman", "雪人", 1500),
        Gift("Superhero", "超级英雄"), Coins("Pharaoh", "法老", 3000),
    ];

    public static readonly IReadOnlyList<Ware> Pucks =
    [
        Coins("Classic", "经典", 0), Coins("Cookie", "曲奇", 80), Coins("Watermelon", "西瓜", 150),
        Gift("Doughnut", "甜甜圈"), Coins("Building block", "积木块", 250), Video("Star", "星星"),
        Coins("Tyre", "轮胎", 350), Gift("Burger", "汉堡"), Coins("Heart", "爱心", 450),
        Video("Orange", "橙子"), Coins("Pizza", "披萨", 550), Coins("Book", "书本", 600),
        Video("Flower", "花朵"), Coins("Dice", "色子", 700), Gift("Pancake", "松饼"),
        Coins("Record", "唱片", 800), Video("Crate", "木箱"), Coins("Macaron", "马卡龙", 900),
        Gift("Life belt", "救生圈"), Coins("Sushi", "寿司", 1000), Video("Cog", "齿轮"),
        Coins("Chocolate", "巧克力", 1100), Coins("Ladybird", "瓢虫", 1250), Video("Log", "木桩"),
        Coins("Emerald", "绿宝石", 1400), Gift("Cannon shell", "炮弹"), Coins("Gold bar", "金砖", 1800),
        Bundle("Present", "礼物", 900), Bundle("Peppermint", "薄荷糖", 900), Bundle("Snowflake", "雪花", 900),
        Coins("Rainbow", "彩虹", 2500),
    ];

    /// <summary>For each decor, in id order: its name in the shop, its price, and the level from which it is sold.</summary>
    public static readonly IReadOnlyList<(Words Name, int Price, int Level)> Decors =
    [
        (("Lagoon", "碧海小岛"), 0, 0), (("Candy land", "糖果乐园"), 200, 0), (("Canyon", "大峡谷"), 300, 0),
        (("Blossom garden", "樱花庭院"), 400, 0), (("Volcano", "火山"), 500, 10), (("Harbour", "海港"), 600, 15),
        (("Jungle temple", "丛林神庙"), 800, 20), (("Cloud kingdom", "云中王国"), 1000, 30), (("Autumn farm", "秋日农场"), 1200, 40),
        (("Outer space", "太空"), 1500, 50), (("Winter holiday", "冰雪假日"), 1500, 0),
    ];

    /// <summary>What the shops' free-coins video pays: about two levels' earnings.</summary>
    public static readonly IReadOnlyList<PriceLevelRange> VideoCoins =
        [new(0, 10, 50), new(11, 30, 100), new(31, int.MaxValue, 150)];

    /// <summary>The wares that are given away between levels, the first one first.</summary>
    public static IEnumerable<Ware> Gifts(this IEnumerable<Ware> wares) => wares.Where(ware => ware.Unlock == UnlockType.shadow);

    static Ware Coins(string english, string chinese, int price) => new((english, chinese), UnlockType.normal, price);

    static Ware Gift(string english, string chinese) => new((english, chinese), UnlockType.shadow);

    static Ware Video(string english, string chinese) => new((english, chinese), UnlockType.adsReward);

    static Ware Bundle(string english, string chinese, int price) => new((english, chinese), UnlockType.bundle, price);
}
