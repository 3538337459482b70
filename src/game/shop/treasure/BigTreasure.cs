/*
 * Plays the chest's two animations and shows the explosion 0.7 seconds later, and separately drops
 * the keys that a random draw decides.
 */
namespace Veltrago.Game;

/// <summary>The chest of the end room, which bursts open and may drop zoo keys.</summary>
public sealed class BigTreasure : Component
{
    const float ExplosionDelay = 0.7f;
    const float KeyInterval = 0.4f;
    const int KeyDraws = 11;
    const int OneKeyFrom = 4;
    const int TwoKeysFrom = 9;

    public Animation animationBT = null!;
    public Animation multiplicateurAnim = null!;
    public SceneObject BigExplosionTreasure = null!;
    public Template key = null!;
    public SceneObject positionKey = null!;

    public void AnimationEnd()
    {
        animationBT.Play();
        multiplicateurAnim.Play();
        StartRoutine(Explode());
    }

    /// <summary>
    /// Does nothing until a caller runs it as a routine; AnimationEnd does not start it.
    /// </summary>
    public IEnumerator<Wait> AddKeyToChest()
    {
        yield return Wait.Frame;
        int draw = Rng.Range(0, KeyDraws);
        Log.Info($"Random key == {draw}");
        // A draw below 4 drops no key, 4 to 8 drops one, and 9 or more drops two, 0.4 seconds
        // apart.
        for (int keys = draw >= TwoKeysFrom ? 2 : draw >= OneKeyFrom ? 1 : 0; keys > 0; keys--)
        {
            key.Instantiate(positionKey.Position);
            yield return Wait.Seconds(KeyInterval);
        }
    }

    protected override void OnFirstFrame() => animationBT = Object.Get<Animation>();

    IEnumerator<Wait> Explode()
    {
        yield return Wait.Seconds(ExplosionDelay);
        BigExplosionTreasure.Active = true;
    }
}
