/*
 * Chooses, places and trims the bridge that follows a piece. SpawnBridge matches the piece's puck
 * count to one of a fixed set of bridges and adds the difference to extraPucksTotal. That total
 * falls when the chosen bridge asks for more than the piece holds. The bridge goes to
 * nextPosition, which the caller then moves on.
 */
namespace Veltrago.Game;

// The bridge after a piece asks for about as many pucks as that piece holds.
public sealed partial class LevelBuilder
{
    public Template spline10 = null!, spline15 = null!, spline20 = null!, spline25 = null!, spline30 = null!, spline35 = null!;
    public Template spline40 = null!, spline45 = null!, spline50 = null!, spline60 = null!, spline70 = null!, spline80 = null!;
    public Template bridgeLessThan10 = null!;
    public Template bridgeBonus = null!;
    public Template bridgeZoo = null!;

    /// <summary>Brings each middle-sized bridge in this many pucks sooner.</summary>
    public int extraDifficultyForVideo;

    public SceneObject SpawnBridge(int pucks)
    {
        if (lvType is not (LevelType.Normal or LevelType.DemoMode))
        {
            extraPucksTotal += pucks;
            return Place(lvType == LevelType.Zoo ? bridgeZoo : bridgeBonus);
        }

        var (template, size) = ChooseBridge(pucks);
        var bridge = Place(template);
        if (template == bridgeLessThan10) Shorten(bridge, pucks);
        // With no extra difficulty, 52 pucks take the 45 bridge and leave 7; with 5 extra they
        // rank as 57, take the 50 bridge and leave 2.
        extraPucksTotal += pucks - size;
        Log.Info($"Spawned Bridge = {template.Name} - pucks Number: {pucks} - difficulty : {extraDifficultyForVideo}");
        Log.Info($"Spawned a Bridge - extraPucks Total for Bridge mode = {extraPucksTotal}");
        return bridge;
    }

    (Template Bridge, int Size) ChooseBridge(int pucks) => (pucks, pucks + extraDifficultyForVideo) switch
    {
        ( >= 80, _) => (spline80, 80),
        ( >= 70, _) => (spline70, 70),
        (_, >= 65) => (spline60, 60),
        (_, >= 55) => (spline50, 50),
        (_, >= 50) => (spline45, 45),
        (_, >= 45) => (spline40, 40),
        (_, >= 40) => (spline35, 35),
        (_, >= 35) => (spline30, 30),
        (_, >= 30) => (spline25, 25),
        (_, >= 25) => (spline20, 20),
        (_, >= 15) => (spline15, 15),
        ( >= 10, _) => (spline10, 10),
        _ => (bridgeLessThan10, pucks),
    };

    void Shorten(SceneObject bridge, int pucks)
    {
        Log.Error($"PucksInThisRoom is LESS THAN 10= {pucks} - level: {currentLevel}");
        // With 7 pucks the first seven holes stay; at zero or below every hole is switched off.
        foreach (var hole in bridge.Get<HolesToDisable>().holes.Skip(pucks)) hole.Active = false;
        // One unit of length per puck, never negative; the caller reads it to place the next
        // piece.
        bridge.Get<LdPattern>().patternLength = Math.Max(pucks, 0);
    }

    SceneObject Place(Template template) => template.Instantiate(nextPosition, parent: levelRoot);
}
