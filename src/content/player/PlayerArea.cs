/*
 * Puts together the character's object tree and wires its Player component to the rest of the
 * scene. AddCharacter makes the body and returns the Player, whose fields the later steps fill.
 * AddStack must run before AddWarrior, which hangs the health bar on the carrier made there. The
 * swipe input and the trail stand at the top of the scene, outside the character's tree, and reach
 * it through references. CameraRig completes the Player's camera fields.
 */
namespace Veltrago.Content;

/// <summary>The character, its controls and the camera.</summary>
static class PlayerArea
{
    const float SwipeMemory = 0.3f;
    const float CharacterScale = 1.2f;

    /// <summary>Until its first slide the character faces the camera, leaning back so that no hat hides its face.</summary>
    const float LookUp = 32;

    /// <summary>Where the character waits while the level is built: off the board, out of the puck placer's sight.</summary>
    static readonly Vector3 Wings = new(0, 0, -3);

    public static void Build(SceneDraft scene)
    {
        var player = AddCharacter(scene);
        AddStack(scene, player);
        AddWarrior(player);
        AddSwipeInput(scene, player);
        AddTrail(scene, player);
        CameraRig.Build(scene, player);
    }

    static Player AddCharacter(SceneDraft scene)
    {
        // The collider is much smaller than a cell, so that a hole is met only from its own cell.
        var body = scene.Add(new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player }.At(Wings).With(
            new Collider { Center = new(0, 0.15f, 0), Size = new(0.2f, 0.5f, 0.2f) },
            new RigidBody(),
            new DestroyRambarde(),
            new SwipeRecorder { maxTimeRecordSwipe = SwipeMemory }));

        var player = body.Add(scene.One<Player>());
        player.lastPositionRecorder = body.Add<LastPositionRecorder>();
        // SceneDraft hands out these shared components before any object holds them; its Finish
        // throws if one is still unplaced when the scene is done.
        player.gameManager = scene.One<GameManager>();
        player.levelBuilder = scene.One<LevelBuilder>();
        player.moneyManager = scene.One<Money>();
        player.attackManager = scene.One<TimeAttackManager>();
        player.confettis = BoardEffects.Confetti;
        player.fireworks = BoardEffects.Fireworks;
        return player;
    }

    /// <summary>
    /// Nests the parts as Player, Stack, Carrier, then the first puck, the coin, the top marker and
    /// the skin. They are built from the inside out, since each parent is given children that
    /// already exist.
    /// </summary>
    static void AddStack(SceneDraft scene, Player player)
    {
        player.puckHeight = PuckKit.Top;
        player.firstPuck = new SceneObject("FirstPuck")
            .With(new FirstPuck { GOPucks = scene.One<PuckManager>().GOPucks, selectionnedPuck = Shared.Variables.SelectedPuck });
        player.firstCoin = new SceneObject("FirstCoin").With(new MeshRenderer { Mesh = Pickups.CoinMesh }).Hidden();
        // The marker starts one puck up, level with the top of the first puck, and the skin holder
        // takes it as the object to follow.
        var top = player.modelPlayerForConfettis = new SceneObject("StackTop").At(0, PuckKit.Top);

        player.charParent = new SceneObject("Carrier")
            .Containing(player.firstPuck, player.firstCoin, top, SkinHolder(scene, player, top));
        player.puckStackParent = new SceneObject("Stack").Containing(player.charParent);
        player.animatorStack = player.puckStackParent.Add(new Animator(StackMoves.Graph));
        player.Containing(player.puckStackParent);
    }

    /// <summary>The first look stands in until the loading cover goes.</summary>
    static SceneObject SkinHolder(SceneDraft scene, Player player, SceneObject top)
    {
        var model = HeroRig.Assemble(SkinModels.All[0].Parts);
        player.animatorHero = model.Get<Animator>();
        // The half turn points the character south, toward the camera, which stands on the near
        // side. Turn and scale sit on this wrapper, so the model inside keeps its own transform.
        player.objectToRotateModel = new SceneObject("Facing").Turned(-LookUp, 180, 0).Scaled(CharacterScale)
            .Containing(model);

        var holder = new SceneObject("SkinHolder").With(new AudioSource(), new Player_Audio())
            .Add(scene.One<CharacterParent_FollowStack>());
        holder.character = model;
        holder.charRotationOffset = player.objectToRotateModel;
        holder.objectToFollow = top;
        holder.gameObjectsSkin = scene.One<SkinManager>().gameObjectsSkin;
        holder.selectionnedSkin = Shared.Variables.SelectedSkin;
        return holder.Containing(player.objectToRotateModel);
    }

    static void AddWarrior(Player player)
    {
        var muzzle = new SceneObject("Muzzle").At(0, 0.5f);
        // The bar goes on the carrier and so moves with it, while the muzzle hangs from the player
        // itself and stays at 0.5 above its base. The muzzle serves both as the origin of shots
        // and as the point for others to target.
        var bar = Weapons.HealthBar().At(0, 2.2f);
        player.charParent.Containing(bar);
        player.Containing(muzzle).With(new TargetPoint { targetTransform = muzzle });
        player.characterWarrior = player.Object.Add(new CharacterWarrior
        {
            shot = Weapons.PuckShot,
            fireOrigine = muzzle,
            healthBar = bar,
            particleDeath = BoardEffects.Fireworks,
        });
    }

    static void AddSwipeInput(SceneDraft scene, Player player)
    {
        // The source is created within the initialiser and added to the object below, so that the
        // component plays through the very source the object carries.
        var swish = new PlaySoundSwipe { soundSwipe = Sounds.Swipe, audioSourceDefault = new AudioSource() };
        scene.Add(scene.Swipe).With(swish, swish.audioSourceDefault, new SwipeInput { OnSwipe = Swiped });

        void Swiped(SwipeDirection way)
        {
            // Each swipe asks for the move first, then reports to the game manager and plays the
            // sound, whether or not the game has already begun. The player's fields are read when
            // the swipe comes, not while the scene is built.
            switch (way)
            {
                case SwipeDirection.Up: player.GoNorth(); break;
                case SwipeDirection.Down: player.GoSouth(); break;
                case SwipeDirection.Left: player.GoWest(); break;
                case SwipeDirection.Right: player.GoEast(); break;
            }
            player.gameManager.StartGameWithSwipe();
            swish.PlaySoundOnDefaultAudioSource();
        }
    }

    static void AddTrail(SceneDraft scene, Player player)
    {
        var anchor = new SceneObject("TrailAnchor").At(0, 0.2f);
        player.Containing(anchor);
        // The wide ribbon is the scene's one shared Trail, so the narrow streak needs an instance
        // of its own.
        var ribbon = scene.One<Trail>();
        (ribbon.Width, ribbon.Lifetime) = (0.85f, 0.55f);
        var streak = new SceneObject("Streak").At(0, 0.06f).With(new Trail { Width = 0.3f, Lifetime = 0.4f });
        // The trail starts at the same place as the body, so it has no distance to catch up at
        // first.
        scene.Add(scene.Trail).At(Wings).With(new FollowObjSmooth_Trail { objectToFollow = anchor }, ribbon).Containing(streak);
    }
}
