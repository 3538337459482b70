/*
 * Keeps the pucks carried under the character in stackedPucks, whose last entry is charParent. New
 * pucks go in at index 0 and are taken out there again, and after either change SetUpPucksPosition
 * lays the whole stack out anew. Pucks come from slides, slopes and purchases through Stack; they
 * leave through RemoveBottomPuck for holes, shots and the final count. SetUpStack has to run
 * first, since it adds charParent and picks the templates.
 */
namespace Veltrago.Game;

// The stack of pucks under the character.
public sealed partial class Player
{
    const float KeyRiseHeight = 3;
    const float KeyRiseTime = 0.02f;
    const float PurchaseInterval = 0.1f;

    /// <summary>More pucks than this are pressed flatter, since no view could hold both ends of a taller stack.</summary>
    const int TallestStack = 100;

    /// <summary>From the bottom, which is the newest puck, up to the character's own carrier.</summary>
    public readonly List<SceneObject> stackedPucks = [];

    public float puckHeight;
    public bool isBonusStage;
    public SceneObject puckStackParent = null!;
    public SceneObject charParent = null!;
    public SceneObject firstPuck = null!;
    public SceneObject firstCoin = null!;
    public Template fireworks = null!;

    Template puck = null!;
    Template puckBridge = null!;

    /// <summary>
    /// The character's carrier counts as one entry, so a count of 1 means no pucks.
    /// </summary>
    bool HasPucks => stackedPucks.Count > 1;

    public bool CanIShoot() => HasPucks;

    public IEnumerator<Wait> AddNumberOfPucks(int count)
    {
        // Swipes stay locked while the pucks arrive: 10 of them take about a second.
        swipeAllow = false;
        for (int i = 0; i < count; i++)
        {
            Stack(puck.Instantiate(Position));
            yield return Wait.Seconds(PurchaseInterval);
        }
        swipeAllow = true;
    }

    void SetUpStack()
    {
        var pucks = Scene.One<PuckManager>();
        // One saved index picks both templates, so both lists need an entry at that index.
        puck = pucks.GOPucks[pucks.selectionnedPuckSaved.Value];
        puckBridge = pucks.GOPucksOnBridge[pucks.selectionnedPuckSaved.Value];
        isBonusStage = Data.instance.isBonusLevel;
        firstPuck.Active = !isBonusStage;
        firstCoin.Active = isBonusStage;
        stackedPucks.Add(charParent);
    }

    void SetUpPucksPosition()
    {
        // The count leaves out the character, and the inner maximum avoids dividing by zero when
        // no puck is left. Up to 100 pucks the factor is 1; 200 pucks give 0.5, so the stack is as
        // tall as with 100.
        float squeeze = MathF.Min(1, TallestStack / MathF.Max(stackedPucks.Count - 1, 1));
        for (int i = 0; i < stackedPucks.Count; i++)
        {
            // The character's carrier is moved with the stack but not flattened.
            if (stackedPucks[i] != charParent) stackedPucks[i].LocalScale = new Vector3(1, squeeze, 1);
            stackedPucks[i].LocalRotation = Quaternion.Identity;
            stackedPucks[i].LocalPosition = Vector3.UnitY * puckHeight * squeeze * i;
        }
    }

    void TakeFromBoard(SceneObject found)
    {
        // May be null: the object is then collected like a plain puck and no key is looked for.
        var taken = found.Find<Puck>();
        if (taken is PuckDiamond pile) Eat(pile);
        else Collect(found);
        if (taken is { has_key: true }) TakeKey(taken.keyIfAny!);
    }

    void Eat(PuckDiamond pile)
    {
        Log.Info("is diamondPuck");
        OnEatingPuckDiamond.Raise(pile);
        pile.DeleteAllPuck();
        SoundManager.instance.OnGetCoin();
        animatorHero.Play("StackReaction");
        Sdk.Haptics.Play(Haptic.Selection);
    }

    void Collect(SceneObject found)
    {
        Stack(found);
        levelManager.AddPointToScore(1);
    }

    void Stack(SceneObject entry)
    {
        entry.Tag = Tags.PuckInStack;
        // Switched off so that the carried puck stops acting as an obstacle or trigger on the
        // board.
        entry.Get<Collider>().Enabled = false;
        entry.SetParent(puckStackParent);
        animatorHero.Play("StackReaction");
        // Sent before the insertion, so the first puck reports 1.
        SoundManager.instance.OnTakingPuck(isBonusStage, stackedPucks.Count);
        stackedPucks.Insert(0, entry);
        SetUpPucksPosition();
        AnnounceHeight();
        Sdk.Haptics.Play(Haptic.Selection);
    }

    void TakeKey(SceneObject key)
    {
        Tween.MoveY(key, KeyRiseHeight, KeyRiseTime).OnComplete(() => OnKeyTaken(key));
        // The key counts at once; the tween's end merely adds the fireworks and hides it.
        KeysData.instance.AddKeys(1);
        OnAddOneKeyDuringPlay.Raise();
    }

    void OnKeyTaken(SceneObject key)
    {
        fireworks.Instantiate(key.Position);
        SoundManager.instance.PlaySound_GetKey();
        key.Active = false;
    }

    void AnnounceHeight()
    {
        camLocalZMover.SetPuckNum(stackedPucks.Count);
        OnRefreshHeight.Raise(stackedPucks.Count);
    }

    /// <summary>
    /// Needs HasPucks to be true, as its callers check: on an empty stack, index 0 is charParent
    /// itself.
    /// </summary>
    SceneObject RemoveBottomPuck()
    {
        var bottom = stackedPucks[0];
        stackedPucks.RemoveAt(0);
        SetUpPucksPosition();
        return bottom;
    }

    void SpendPuck()
    {
        RemoveBottomPuck().Active = false;
        SoundManager.instance.OnRemovePuck(stackedPucks.Count);
        Sdk.Haptics.Play(Haptic.Medium);
    }

    void OnShoot()
    {
        Log.Info($"stacted Puck . count = {stackedPucks.Count}");
        if (CanIShoot()) SpendPuck();
        else characterWarrior.StopShooting();
    }
}
