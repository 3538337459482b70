namespace Veltrago.Game;

/// <summary>A pile of extra pucks that melts down to one unless it is reached within a few swipes.</summary>
public sealed class PuckBonus : Component
{
    const float MeltSeconds = 0.1f;

    public int numberOfSwipeMaximum;
    public SceneObject canvas = null!;
    public Image remainingSwipeImg = null!;
    public SceneObject[] pucksIncluded = [];

    public int numberOfSwipeLeft;
    public bool ctStart;
    public Template puck = null!;

    bool isMelting;

    bool IsTaken => pucksIncluded[0].Parent != Object;

    public void StartCDSwipe() => ctStart = true;

    public void DecreaseSwipeLeft() => remainingSwipeImg.FillAmount = (float)--numberOfSwipeLeft / numberOfSwipeMaximum;

    public void OnSwipe()
    {
        if (!ctStart || isMelting || IsTaken) return;
        DecreaseSwipeLeft();
        if (numberOfSwipeLeft > 0) return;
        puck.Instantiate(Object.Position, parent: Object.Parent);
        StartRoutine(DisappearAnim());
    }

    protected override void OnEnable() => Listen(Player.OnSwipe, OnSwipe);

    protected override void OnFirstFrame()
    {
        numberOfSwipeLeft = numberOfSwipeMaximum;
        remainingSwipeImg.FillAmount = 1;
        puck = Resources.Load("Puck");
    }

    protected override void OnFrame()
    {
        if (IsTaken) Object.Active = false;
    }

    IEnumerator<Wait> DisappearAnim()
    {
        isMelting = true;
        canvas.Active = false;

        // A melting pile is out of reach, and a puck that a running slide still takes must stay whole in the stack.
        foreach (var layer in pucksIncluded) layer.Get<Collider>().Enabled = false;
        for (int i = pucksIncluded.Length - 1; i >= 1; i--)
        {
            yield return Wait.Seconds(MeltSeconds);
            if (pucksIncluded[i].Parent == Object) pucksIncluded[i].Active = false;
        }
        Object.Active = false;
    }
}

/// <summary>Starts the countdown of the bonus piles as the character comes onto their piece.</summary>
public sealed class StartCountdownCollider : PlayerTrigger
{
    public PuckBonus[] connectedPuckBonus = [];

    protected override void OnFirstFrame() => connectedPuckBonus = [.. Object.Root.AllInChildren<PuckBonus>()];

    protected override void OnPlayerEnter()
    {
        foreach (var pile in connectedPuckBonus) pile.StartCDSwipe();
        Object.Active = false;
    }
}
