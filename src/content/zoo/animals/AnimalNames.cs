/*
 * Looks up each word of a name such as "Snowy Rabbit" in one table and joins the results without
 * spaces, giving 雪球兔.
 */
namespace Veltrago.Content;

/// <summary>An animal is saved under its English name, which the Chinese build translates word by word to show it.</summary>
static class AnimalNames
{
    /// <summary>
    /// Keys are matched exactly, capitals included, and a word entered twice would make
    /// ToDictionary throw as the class initialises.
    /// </summary>
    static readonly Dictionary<string, string> Chinese = new (string English, string Chinese)[]
    {
        ("Rabbit", "兔"), ("Pig", "猪"), ("Cow", "奶牛"), ("Goat", "山羊"), ("Horse", "小马"), ("Alpaca", "羊驼"),
        ("Turtle", "乌龟"), ("Flamingo", "火烈鸟"), ("Kangaroo", "袋鼠"), ("Giraffe", "长颈鹿"), ("Tiger", "虎"), ("Gorilla", "猩猩"),

        ("Golden", "黄金"), ("Snowy", "雪球"), ("Toffee", "奶糖"), ("Lilac", "丁香"), ("Rosy", "粉红"), ("Muddy", "泥巴"),
        ("Minty", "薄荷"), ("Daisy", "雏菊"), ("Cocoa", "可可"), ("Berry", "樱桃"), ("Billy", "比利"), ("Pebble", "卵石"),
        ("Frosty", "冰霜"), ("Chestnut", "栗子"), ("Silver", "白银"), ("Candy", "糖果"), ("Fluffy", "绒绒"), ("Caramel", "焦糖"),
        ("Bubblegum", "泡泡糖"), ("Mossy", "青苔"), ("Sandy", "沙滩"), ("Lagoon", "碧湖"), ("Pinky", "粉粉"), ("Coral", "珊瑚"),
        ("Sky", "天蓝"), ("Rusty", "红棕"), ("Dusty", "灰灰"), ("Plum", "紫梅"), ("Sunny", "阳光"), ("Biscuit", "饼干"),
        ("Dreamy", "梦幻"), ("Mango", "芒果"), ("Snow", "雪山"), ("Midnight", "午夜"), ("Rocky", "岩石"), ("Mocha", "摩卡"),
        ("Yeti", "雪怪"),
    }.ToDictionary();

    /// <summary>
    /// Any language but English takes the Chinese path. A word missing from the table stays as it
    /// is.
    /// </summary>
    public static string In(Language language, string name) => language == Language.English ? name
        : string.Concat(name.Split(' ').Select(word => Chinese.GetValueOrDefault(word, word)));
}
