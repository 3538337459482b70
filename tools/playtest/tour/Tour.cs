namespace Veltrago.Playtest;

/// <summary>Visits the screens by swipes and taps, and photographs each with the real renderer.</summary>
public sealed class Tour(string folder, Language language, Photographer photographer)
{
    public Photographer Photographer => photographer;
    public Language Language => language;

    /// <summary>Walks every leg, or those whose class name contains <paramref name="only"/>.</summary>
    public static void Run(string folder, Language language, string? only)
    {
        using var photographer = new Photographer();
        var tour = new Tour(folder, language, photographer);
        var legs = typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
            .Where(type => type.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name);
        foreach (var leg in legs) ((ITourLeg)Activator.CreateInstance(leg)!).Walk(tour);
    }

    /// <summary>A game in the tour's language, at the menu of a level.</summary>
    public HeadlessGame AtLevel(int level, string? services = null, Action? prepare = null) =>
        HeadlessGame.AtLevel(level, language: language, services: services, prepare: prepare);

    public string PathOf(string name) => Path.Combine(folder, $"{name}.png");

    /// <summary>Saves the game as it stands.</summary>
    public void Shoot(string name)
    {
        photographer.Shoot(PathOf(name));
        Console.WriteLine(PathOf(name));
    }
}

/// <summary>One stretch of the tour. Every class that implements this is walked.</summary>
public interface ITourLeg
{
    void Walk(Tour tour);
}
