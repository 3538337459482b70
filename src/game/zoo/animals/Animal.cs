/*
 * Chooses one look for an animal and shows it, and can make the animal wander. A rarity, taken
 * from the level or rolled, selects one of three lists, and RandomizeVariation picks a variant
 * from it. Both SetAnimalVariationForThisAnimal overloads pass only the variant's name to Show,
 * which activates the matching model and takes over its Animator. That Animator then drives the
 * RotateObject routine, so the look has to be set before the first frame for the animal to wander.
 */
namespace Veltrago.Game;

/// <summary>The model of one kind of animal. It holds all the kind's variants and shows one of them.</summary>
public sealed class Animal : Component
{
    const int RareLevelInterval = 10;
    const int EpicPercent = 10;
    /// <summary>
    /// Cumulative with EpicPercent: rolls 0 to 9 are epic, 10 to 29 rare and the rest common, which
    /// makes 10, 20 and 70 percent.
    /// </summary>
    const int RareOrBetterPercent = 30;
    const float FirstTurnDelay = 1;
    const float LargestTurn = 50;
    const float TurnSeconds = 0.4f;
    const float StepLength = 0.3f;
    const float StepSeconds = 0.3f;

    public AnimalType animalType;
    public Animator animalAnimator = null!;
    public string animalNameChosen = "";
    public List<SceneObject> commonsVariations = [];
    public List<SceneObject> rareVariations = [];
    public List<SceneObject> epicVariations = [];
    public List<SceneObject> allAnimalsVariations = [];

    /// <summary>Set before the first frame, it makes the animal wander about.</summary>
    public bool shouldRotate;

    public RigidBody rb = null!;

    /// <summary>The room that it keeps around itself in a paddock.</summary>
    public float radius;

    /// <summary>
    /// The first arm takes every level that isn't a multiple of 10, so level 7 is common, 10 and 20
    /// are rare, and the epic arm is left with level 0.
    /// </summary>
    public AnimalRarity SetRarityBasedOnLv() => Data.instance.GetCurrentLevel() switch
    {
        var level when level % RareLevelInterval != 0 => AnimalRarity.common,
        < RareLevelInterval => AnimalRarity.epic,
        _ => AnimalRarity.rare,
    };

    public AnimalRarity SetRarityRandomly() => Rng.Range(0, 100) switch
    {
        < EpicPercent => AnimalRarity.epic,
        < RareOrBetterPercent => AnimalRarity.rare,
        _ => AnimalRarity.common,
    };

    /// <summary>
    /// Returns null, after logging an error, when the list for the rarity is empty.
    /// </summary>
    public AnimalVariation? RandomizeVariation(AnimalRarity animalRarity)
    {
        var variations = animalRarity switch
        {
            AnimalRarity.common => commonsVariations,
            AnimalRarity.rare => rareVariations,
            AnimalRarity.epic => epicVariations,
            _ => [],
        };
        if (variations.Count > 0) return Rng.Pick(variations).Get<AnimalVariation>();
        Log.Error("Error : no variation found");
        return null;
    }

    /// <summary>
    /// The rarity follows the level; only the variant is random. The mark at the end checks
    /// nothing, so an empty list still gives the caller null.
    /// </summary>
    public AnimalVariation SetRarityAndChooseVariationRandomly() => RandomizeVariation(SetRarityBasedOnLv())!;

    public void SetAnimalVariationForThisAnimal(AnimalVariationSerializable animalVariation) => Show(animalVariation.animalName);

    public void SetAnimalVariationForThisAnimal(AnimalVariation animalVariation) => Show(animalVariation.animalName);

    public void SetTheRightAnimalVariationAndDesactiveTheOthers()
    {
        // Variants picked from the rarity lists must be in this list too. A name that matches none
        // hides them all and leaves the previous Animator in place.
        foreach (var variation in allAnimalsVariations)
        {
            variation.Active = variation.Get<AnimalVariation>().animalName == animalNameChosen;
            if (variation.Active) animalAnimator = variation.Get<Animator>();
        }
    }

    protected override void OnFirstFrame()
    {
        rb = Object.Get<RigidBody>();
        if (shouldRotate && animalAnimator != null) StartRoutine(RotateObject());
    }

    void Show(string variationName)
    {
        animalNameChosen = variationName;
        SetTheRightAnimalVariationAndDesactiveTheOthers();
    }

    /// <summary>Life in a habitat: turn, rest, take a step, perhaps eat.</summary>
    IEnumerator<Wait> RotateObject()
    {
        yield return Wait.Seconds(FirstTurnDelay);
        while (true)
        {
            // Turns up to 50 degrees either way from the present heading and sets the other two
            // angles to 0, which keeps the animal upright.
            Tween.Rotate(rb, new Vector3(0, Object.EulerAngles.Y + Rng.Range(-LargestTurn, LargestTurn), 0), TurnSeconds);
            yield return Wait.Seconds(Rng.Range(6f, 10f));

            // The target is worked out after the rest, when the 0.4 s turn is long over, so the
            // step follows the new heading.
            Tween.Move(rb, Object.Position + Object.Forward * StepLength, StepSeconds).Eased(Ease.Linear);
            animalAnimator.SetTrigger("WalkOnce");
            yield return Wait.Seconds(Rng.Range(1f, 3f));

            // Clears a trigger that no transition has used, so that it can't set off a late walk
            // in the next round.
            animalAnimator.ResetTrigger("WalkOnce");
            if (Rng.Value > 0.5f) animalAnimator.SetTrigger("EatOnce");
            yield return Wait.Seconds(Rng.Range(1f, 3f));
            animalAnimator.ResetTrigger("EatOnce");
        }
    }
}

/// <summary>Lists the models of all kinds of animal.</summary>
public sealed class AnimalsManager : Component
{
    public List<Animal> animalList = [];
}
