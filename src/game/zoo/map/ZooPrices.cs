namespace Veltrago.Game;

/// <summary>What the zoo's pieces and upgrades cost, in diamonds.</summary>
public static class ZooPrices
{
    static readonly int[] FirstPrices = [0, 1, 10];

    /// <param name="open">The number of bridges already open.</param>
    public static int Bridge(int open, int basePrice, float growth)
    {
        if (open < FirstPrices.Length) return FirstPrices[open];
        float price = basePrice;
        for (int i = 1; i < open; i++) price *= growth;
        return (int)MathF.Floor(price);
    }

    /// <summary>Starts from the bridge price, and grows once more for each open habitat beyond the first.</summary>
    public static int Habitat(int open, int basePrice, float growth)
    {
        int price = Bridge(open, basePrice, growth);
        for (int i = 1; i < open; i++) price = (int)MathF.Floor(growth * price);
        return price;
    }

    /// <param name="bought">The upgrades bought so far, over all habitats.</param>
    public static int Upgrade(int bought) => 50 * bought + 50 - Math.Max(0, 45 - 5 * bought);
}
