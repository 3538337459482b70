namespace Veltrago.Game;

/// <summary>Shows one of several words of praise.</summary>
public sealed class PerfectText : Component
{
    public List<string> differentTextPerfect = [];

    protected override void OnFirstFrame() => Object.Get<Label>().Text = Rng.Pick(differentTextPerfect);
}

/// <summary>A pooled points text that floats away each time it is spawned.</summary>
public sealed class PointAdded : Component, IPooledObject
{
    public Label textAddedText = null!;
    public Animator animator = null!;

    public void OnObjectSpawn() => animator.Play("MoveFadeAnim");

    public void SetText(string text) => textAddedText.Text = text;

    public void SetInactive() => Object.Active = false;
}

public sealed class TextAddPoint : Component
{
    public void SetText(string text) => Object.Get<Label>().Text = text;
}

/// <summary>Plays the animation on its object when a piece is cleared.</summary>
public sealed class ClearText : Component
{
    Animation? anim;

    protected override void OnEnable() => Listen(LdPattern.OnClear, () => anim?.Play());

    protected override void OnFirstFrame() => anim = Object.Get<Animation>();
}

/// <summary>Plays the warning on its object when the character is stuck on a bridge.</summary>
public sealed class GobackBabyBoy : Component
{
    public void ShowWarningGoBack() => Object.Get<Animation>().Play();

    protected override void OnEnable() => Listen(Player.StuckOnBridge, ShowWarningGoBack);
}

/// <summary>Lets its object live for two seconds.</summary>
public sealed class DestroyCanvas : Component
{
    const float Lifetime = 2;

    protected override void OnFirstFrame() => Object.Destroy(Lifetime);
}

/// <summary>Hands the main camera to a canvas that lies on the ground.</summary>
public sealed class MultiplicatorGroundCanvas : Component
{
    public Camera? cam;

    protected override void OnFirstFrame() => Object.Get<Canvas>().WorldCamera = cam = Camera.Main;
}

/// <summary>Marks the multiplier's badge.</summary>
public sealed class MultiplicateurUi : Component;
