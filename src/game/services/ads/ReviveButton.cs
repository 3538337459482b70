/*
 * Starts two independent routines each time it is enabled: one drains the ring over countdownTime,
 * the other shows the no-thanks button after timeBeforeNoThanks. An empty ring only ends its own
 * routine.
 */
namespace Veltrago.Game;

/// <summary>Runs the defeat screen's countdown ring, and shows its no-thanks button after a delay.</summary>
public sealed class ReviveButton : Component
{
    public float countdownTime;
    public float timeBeforeNoThanks;
    public Image imageButton = null!;
    public SceneObject buttonNoThanks = null!;

    public void MakeNoThanksButtonAppear() => buttonNoThanks.Active = true;

    public void MakeNoThanksButtonDisappear() => buttonNoThanks.Active = false;

    protected override void OnEnable()
    {
        StartRoutine(EmptyRing());
        StartRoutine(OfferNoThanks());
    }

    IEnumerator<Wait> EmptyRing()
    {
        // A countdownTime of 0 or less skips the loop, so the division never meets a zero; of 4
        // seconds, 1 remaining fills a quarter.
        for (var remaining = countdownTime; remaining > 0;)
        {
            remaining -= Time.Delta;
            imageButton.FillAmount = remaining / countdownTime;
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> OfferNoThanks()
    {
        yield return Wait.Seconds(timeBeforeNoThanks);
        MakeNoThanksButtonAppear();
    }
}
