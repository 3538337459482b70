namespace Veltrago.Game;

/// <summary>Makes a habitat's animals jump for joy shortly after the character arrives.</summary>
public sealed class AnimationAllAnimals : Component
{
    const float GreetingDelay = 1;

    public ZooHabitat zooHabitat = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == "Player") StartRoutine(Greet());
    }

    IEnumerator<Wait> Greet()
    {
        yield return Wait.Seconds(GreetingDelay);
        foreach (var animal in zooHabitat.allAnimalInThisHabitat) animal.animalAnimator?.Play("JumpOnce");
    }
}

/// <summary>Lets hearts rise over a habitat's animals while the character visits them.</summary>
public sealed class Hearts_Trigger : Component
{
    public ZooHabitat? zooHab;
    public ParticleSystem heartsParticle = null!;

    protected override void OnFirstFrame()
    {
        heartsParticle.Stop();
        zooHab = Object.FindInParents<ZooHabitat>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsVisit(other)) heartsParticle.Play();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsVisit(other)) heartsParticle.Stop();
    }

    bool IsVisit(Collider other) => other.Object.Tag == "Player" && zooHab is { HasAnimals: true };
}

/// <summary>Shows or hides an island's decoration when the map starts.</summary>
public sealed class Island_HideObjects : Component
{
    public SceneObject? parentToHide;
    public bool showObjects;

    protected override void OnFirstFrame() => parentToHide?.Active = showObjects;
}
