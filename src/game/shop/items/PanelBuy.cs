/*
 * Shows one item at a time as a turning model, replacing the previous one whenever UpdateModel is
 * called.
 */
namespace Veltrago.Game;

/// <summary>The large turning preview on a shop's buy panel.</summary>
public sealed class PanelBuy : Component
{
    const float TurnSpeed = 23;

    public TemplateList gameObjectsSkin = null!;
    public SceneObject positionToPlaceModel = null!;
    public SceneObject panel = null!;
    public Vector3 rotationObject;
    public float scaleObject;
    public SceneObject? modelColorized;
    public Rotator? rotatorModelColorized;

    public void UpdateModel(int id)
    {
        DeleteModel();
        // The id is used as a place in the list, so the list must follow the items' newIndex
        // order.
        modelColorized = ShopItem.CloseUp(gameObjectsSkin[id], positionToPlaceModel.Position, rotationObject, panel);
        rotatorModelColorized = modelColorized.Add(Rotator.AboutY(TurnSpeed));
        if (modelColorized.Find<Skin>() != null) modelColorized.FindInChildren<Animator>()?.Enabled = true;
        modelColorized.LocalScale *= scaleObject;
    }

    /// <summary>
    /// Does nothing without a model, as when the first item is granted before any preview was
    /// opened.
    /// </summary>
    public void TurnOnColorizedModel() => modelColorized?.Active = true;

    public void DeleteModel()
    {
        modelColorized?.Destroy();
        // Cleared so that TurnOnColorizedModel cannot reach the destroyed model.
        modelColorized = null;
    }

    public void CloseWindow() => Object.Get<Window>().Close();
}
