/*
 * Turns contact with the zoo map's trigger zones into signals that open and close pop-ups.
 * Player's trigger callbacks pass the touched object in, and its tag decides which signal is
 * raised. It keeps no state of its own, so a close is raised on leaving whether or not a pop-up is
 * showing.
 */
namespace Veltrago.Game;

// The trigger zones of the zoo map, which open and close its pop-ups.
public sealed partial class Player
{
    public static readonly Signal<int, MapExtensionType, MapExtensions> OnOpenBuyMapExtensionPopUp = new();
    public static readonly Signal<int, MapExtensionType, MapExtensions> OnOpenBuyHabitatPopUp = new();
    public static readonly Signal OnOpenFreeAnimalIsland = new();
    public static readonly Signal OnCloseBuyMapExtensionPopUp = new();
    public static readonly Signal OnCloseBuyHabitatPopUp = new();
    public static readonly Signal OnCloseFreeAnimalIsland = new();

    static void EnterZooZone(SceneObject zone)
    {
        // Other tags fall through without effect, which matters because OnTriggerEnter sends
        // everything here that is not a CubeHole.
        switch (zone.Tag)
        {
            case Tags.ZooBridge: Offer(OnOpenBuyMapExtensionPopUp, zone); break;
            case Tags.HabitatEvolution: Offer(OnOpenBuyHabitatPopUp, zone); break;
            case Tags.FreeAnimalCentralIsland: OnOpenFreeAnimalIsland.Raise(); break;
        }
    }

    static void LeaveZooZone(SceneObject zone)
    {
        switch (zone.Tag)
        {
            case Tags.ZooBridge: OnCloseBuyMapExtensionPopUp.Raise(); break;
            case Tags.HabitatEvolution: OnCloseBuyHabitatPopUp.Raise(); break;
            case Tags.FreeAnimalCentralIsland: OnCloseFreeAnimalIsland.Raise(); break;
        }
    }

    static void Offer(Signal<int, MapExtensionType, MapExtensions> popUp, SceneObject zone)
    {
        // A zone has to belong to a MapExtensions, whose id and type the listeners receive.
        var extension = zone.FindInParents<MapExtensions>()!;
        popUp.Raise(extension.idExtension, extension.mapExtensionType, extension);
    }
}
