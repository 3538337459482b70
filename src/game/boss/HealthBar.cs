/*
 * Shows a health value as the fill and the gradient colour of one image, and copies the camera's
 * rotation each frame so that the bar stays parallel to the view.
 */
namespace Veltrago.Game;

/// <summary>A bar in the world that always faces the camera.</summary>
public sealed class HealthBar : Component
{
    public Gradient colorHealthBar = null!;
    public Image healthBarImage = null!;

    SceneObject cameraTrans = null!;

    public void UpdateHealthBar(float percentageLeft)
    {
        healthBarImage.FillAmount = percentageLeft;
        healthBarImage.Color = colorHealthBar.Evaluate(percentageLeft);
    }

    /// <summary>
    /// A main camera must exist by now, since OnFrame reads its object from here on.
    /// </summary>
    protected override void OnFirstFrame() => cameraTrans = (Object.Get<Canvas>().WorldCamera = Camera.Main!).Object;

    protected override void OnFrame() => Object.Rotation = cameraTrans.Rotation;
}
