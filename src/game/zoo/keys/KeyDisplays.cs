namespace Veltrago.Game;

/// <summary>The pop-up that shows the key total when a key is taken. Enabling it starts it.</summary>
public sealed class KeysUiDuringGame : Component
{
    const float CountDelay = 0.2f;
    const float ShowTime = 1;

    public Label textKeyUiDuringGame = null!;
    public bool isUpdatingUi;

    protected override void OnEnable() => StartRoutine(UpdateOneKey());

    /// <summary>Hiding the screen ends the routine half-way, which must not keep the next one from starting.</summary>
    protected override void OnDisable() => isUpdatingUi &= Object.IsActiveInScene;

    /// <summary>Shows the key total briefly. A key taken meanwhile does not restart it.</summary>
    IEnumerator<Wait> UpdateOneKey()
    {
        if (isUpdatingUi) yield break;
        isUpdatingUi = true;
        yield return Wait.Seconds(CountDelay);
        textKeyUiDuringGame.Text = $"{KeysData.instance.numberOfKeys}";
        yield return Wait.Seconds(ShowTime);
        isUpdatingUi = false;
        Enabled = false;
        Object.Active = false;
    }
}

/// <summary>Keeps the label on its object at the key total.</summary>
public sealed class KeyTextUpdater : Component
{
    public Label keysText = null!;

    public void UpdateKeys(int keys) => keysText.Text = $"{keys}";

    protected override void OnCreate() => keysText = Object.Get<Label>();

    protected override void OnEnable() => Listen(KeysData.OnAddingKey, UpdateKeys);

    protected override void OnFirstFrame() => UpdateKeys(KeysData.instance.numberOfKeys);
}
