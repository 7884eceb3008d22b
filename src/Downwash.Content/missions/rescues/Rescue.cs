namespace Downwash.Content;

/// <summary>A winch rescue: who waits where, and where they are flown to.</summary>
sealed record Rescue
{
    private const float ZoneRadius = 65;

    // The chase camera looks a little under the helicopter, so that the ladder and the ground below it are in view.
    private const float CameraAngle = 15, CameraUp = -0.9f;

    // Where the person waits and where the climb is watched from, as seen from the ground under the hover box.
    private static readonly Vector3 WaitingPlace = new(2.8f, 0, 2.4f), ClimbCamera = new(7.5f, 4, -7.5f);

    /// <summary>The middle of level ground at least 10 m across, facing the open side from which the helicopter comes.</summary>
    public required Place Spot { get; init; }

    /// <summary>The figure, from <see cref="People"/>.</summary>
    public required SceneObject Person { get; init; }

    public required AudioClip Call { get; init; }

    /// <summary>What lies about, from <see cref="Belongings"/>.</summary>
    public required Mesh Belongings { get; init; }

    public required Place Base { get; init; }
    public required Place StarOnTheWayOut { get; init; }
    public required Place StarOnTheWayBack { get; init; }

    /// <summary>Where the helicopter is turned to with the person aboard, if the straight way to the base is blocked.</summary>
    public Place? WayOut { get; init; }

    /// <summary>Where the intro flight starts: to the right of, above and ahead of <see cref="Spot"/>.</summary>
    public Vector3 IntroCamera { get; init; } = new(2, 4, 11);

    /// <summary>Whether the intro circles the person; otherwise it backs away to show how they are placed.</summary>
    public bool IntroCircles { get; init; }

    public bool IsGusty { get; init; }

    public static MissionDesign Design(int id, Func<Rescue> rescue, Action<SceneObject>? dress = null) => new(id, () =>
    {
        var mission = rescue().Build();
        dress?.Invoke(mission);
        return mission;
    })
    { CameraAngle = CameraAngle, CameraUp = CameraUp };

    private SceneObject Build()
    {
        var mission = MissionKit.Root();
        var ground = Spot.Turned(180).Pose;
        var person = AddPerson(mission, new Pose(ground.ToWorld(WaitingPlace), Spot.Heading + 25));
        var site = mission.Mark("Site", ground);
        site.Add(new MeshRenderer { Mesh = Belongings, Material = PropObjects.Matt });
        site.AddChild(SignalFlare.Build()).LocalPosition = new(-3.2f, 0, 3.2f);

        mission.Zone(new SlowMode(), Spot, ZoneRadius);
        mission.Pickup<RescueHeliStar>(StarOnTheWayOut);
        mission.EndPad(Base);
        var script = mission.Add(new RescueHeli
        {
            myMan = person,
            myLadder = mission.AddChild(RopeLadder.Build()).Require<Ladder>(),
            CheckLadder = mission.AddChild(HoverBoxLook.Build(ground, RopeLadder.HoverHeight)),
            CameraFirstPos = mission.CameraPoint(Spot.Pose.ToWorld(IntroCamera), person.Owner.Position),
            moveFirstCamera = IntroCircles,
            CameraClimbLadder = mission.Mark("CameraClimbLadder", ground.ToWorld(ClimbCamera)),
            Beacon = mission.Beacon(Spot),
            Beacon1pos = mission.Mark("Beacon1pos", Spot.Position),
            Beacon2pos = mission.Mark("Beacon2pos", Base.Position),
            Beacon2bpos = mission.Mark("Beacon2bpos", (WayOut ?? Base).Position),
            Star2 = mission.Pickup<RescueHeliStar>(StarOnTheWayBack).Owner,
        });
        if (IsGusty)
        {
            mission.AddChild(Weather.Storm());
            mission.Add(new TempestSimple { myMission = script, audioGust = mission.Sound("Gust", Sounds.Gust) });
        }
        return mission;
    }

    private ManBrain AddPerson(SceneObject mission, Pose pose)
    {
        var person = mission.Mark("Person", pose);
        person.AddChild(Person);
        person.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = Vector3.Up * 0.9f, IsTrigger = true });
        person.Add(new AudioSource { Clip = Call, Range = 160 });

        // The turning circle must be tighter than the last 20 cm to the ladder, or the person could walk round it for ever.
        return person.Add(new ManBrain
        {
            HidePerso = Person,
            myAnim = Person.Require<AnimationPlayer>(),
            audioDeath = Sounds.Ouch,
            MAXSPEED = 0.8f,
            MAXTURN = 300,
        });
    }
}
