namespace Veltrago.Game;

/// <summary>A pile of diamonds on the zoo map. The slide finds it as it finds a puck.</summary>
public sealed class PuckDiamond : Puck
{
    const float LayerHeight = 0.25f;

    /// <summary>Further layers count but do not show: a zoo left alone would vanish behind towers of them.</summary>
    const int MostLayersShown = 10;

    /// <summary>The dormant diamond from which further layers are copied.</summary>
    public PuckDiamond diamond = null!;

    /// <summary>The layers from the ground up. The first is the pile itself.</summary>
    public List<PuckDiamond> puckDiamondsOnThisPlace = [];

    public int indexPositionPuck;
    public DiamondPlacer diamondPlacer = null!;
    public Template glitter = null!;

    /// <summary>Where the next layer goes.</summary>
    public Vector3 Top =>
        Object.Position + Vector3.UnitY * LayerHeight * Math.Min(puckDiamondsOnThisPlace.Count, MostLayersShown);

    public void AddOnePuck(DiamondPlacer diamondPlacer)
    {
        var layer = Scene.Instantiate(diamond, Top).Get<PuckDiamond>();
        layer.diamondPlacer = diamondPlacer;
        puckDiamondsOnThisPlace.Add(layer);
        if (puckDiamondsOnThisPlace.Count > 1) layer.Object.Get<Collider>().Enabled = false;
        layer.Object.Active = puckDiamondsOnThisPlace.Count <= MostLayersShown;
    }

    /// <summary>Pays the pile out, one diamond for each layer.</summary>
    public void DeleteAllPuck()
    {
        glitter.Instantiate(Object.Position);
        foreach (var layer in puckDiamondsOnThisPlace)
        {
            Tween.KillAll(layer, complete: true);
            layer.Object.Active = false;
            DiamondsData.instance.AddDiamonds(1);
        }
        diamondPlacer.allPositionsSlotOccupied[indexPositionPuck] = false;
        puckDiamondsOnThisPlace.Clear();
    }
}
