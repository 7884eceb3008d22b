/*
 * Checks small motion and trigger components one behaviour at a time, by adding them to a plain
 * object, running the game briefly and comparing angles, positions or states. Spawn builds that
 * object for the simple cases; tests that need contact use Airstrip.Block or the player's
 * helicopter instead. Expected values are worked out from elapsed time, so a changed speed in a
 * component shows up as a changed number here.
 */
namespace Downwash.Tests;

public class MotionScriptTests
{
    /// <summary>
    /// Rows hold factories, so a component is made only after the test has started its game. The
    /// angles are those after 0.1 s: a speed of 300 gives 30 and one of 200 gives 20. SinRotate is
    /// at its peak then, as sin(5π × 0.1) = 1, which yields the full 45.
    /// </summary>
    public static TheoryData<Func<Component>, Vector3> Turners => new()
    {
        { () => new RotateY(), new(0, 50, 0) },
        { () => new RotationModel { speed = 300 }, new(0, 30, 0) },
        // About the axis as a whole, however long: not by 30 degrees about each of x and y, nor 60 about y.
        { () => new RotationModel { direction = new(1, 1, 0), speed = 300 }, Quaternion.Around(new(1, 1, 0), 30).Euler },
        { () => new RotationWheel { direction = new(0, 2, 0) }, new(0, 6, 0) },
        { () => new RotationWheel(), new(6, 0, 0) },
        { () => new HeliRotateX { rotationSpeedInit = 200 }, new(20, 0, 0) },
        { () => new HeliRotateZ(), new(0, 0, 40) },
        { () => new HeliRotorController { RotateAxis = HeliRotorController.Axis.Z, RotarSpeed = 5000 }, new(0, 0, 300) },
        { () => new SinRotate { HzX = 5 * MathF.PI }, new(0, 45, 0) },
        { () => new copyRotation { tr = new("Leader") { Euler = new(10, 20, 30) } }, new(10, 20, 30) },
        { () => new Rotatewh { wh = new("Wheel") { Euler = new(70, 0, 0) } }, new(70, 0, 0) },
    };

    /// <summary>
    /// Discovery enumeration is off because a delegate cannot be serialised into a separate test
    /// case for each row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Turners), DisableDiscoveryEnumeration = true)]
    public void Each_turner_has_its_angles_after_a_tenth_of_a_second(Func<Component> turner, Vector3 angles)
    {
        var game = TestGame.Empty();
        var thing = Spawn(turner());
        game.Wait(0.1f);

        // The angles are compared as plain triples, so a row must use the form that Euler returns:
        // 300 would not match -60.
        Assert.InRange(Vector3.Distance(angles, thing.Euler), 0, 0.05f);
    }

    [Fact]
    public void A_display_model_turns_its_main_rotor_200_and_its_tail_rotor_300_degrees_a_second_the_other_way_within_one_turn()
    {
        var game = TestGame.Empty();
        // Starting at 350, the main rotor passes 360 after 0.05 s, which exercises the wrap. The
        // tail's tilt of 5 degrees must survive its spin.
        var (main, tail) = (new SceneObject("Main") { LocalEuler = new(0, 350, 0) }, new SceneObject("Tail") { LocalEuler = new(5, 0, 0) });
        var rotors = new RotateHeliMenu { transform1 = main, transform2 = tail };
        var model = Spawn(rotors);
        model.AddChild(main);
        model.AddChild(tail);
        var seconds = 0f;
        for (var frame = 0; frame < 100; frame++)
        {
            game.Frames(1);
            seconds += Time.Delta;
            Assert.All([rotors.rotateDegree1, rotors.rotateDegree2], angle => Assert.InRange(angle, 0, 360));
        }

        Assert.Equal((350 + 200 * seconds) % 360, rotors.rotateDegree1, 0.01f);
        Assert.Equal(300 * seconds % 360, rotors.rotateDegree2, 0.01f);
        // A quaternion and its negative are the same rotation, so the dot product may be 1 or -1
        // and its size is what counts.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Quaternion.FromEuler(5, 0, -rotors.rotateDegree2), tail.LocalRotation)), 0.0001f);
    }

    [Fact]
    public void Movers_slide_shift_fall_and_follow_the_player()
    {
        var game = Airstrip.Start();
        var (slider, shifted, heavy) = (Spawn(new SinMovement()), Spawn(new changeZ()), Spawn(new RigidBody(), new AddGravity()));
        var rain = Spawn();
        rain.Add(new UpdateRainPosition { rainObj = rain });
        game.Wait(1);

        Assert.Equal(5 * MathF.Sin(Time.StepCount * Time.Step * 10), slider.Position.Z, 0.01f);
        Assert.Equal(0.53f, shifted.Position.Z);
        // One second of ordinary gravity gives 9.81, and AddGravity contributes another 8.
        Assert.Equal(-17.81f, heavy.Require<RigidBody>().Velocity.Y, 0.4f);
        Assert.Equal(game.Helicopter.Owner.DrawnPosition, rain.Position);
    }

    [Fact]
    public void A_flipped_object_rights_itself_only_during_play()
    {
        var game = TestGame.Empty();
        var car = Spawn(new FlipHelper());
        car.Euler = new(0, 40, 170);
        game.Wait(2);
        Assert.True(car.Up.Y < 0);

        // The two seconds before this prove that nothing happens outside play. Now the roll of 170
        // must go, the heading of 40 stay, and the height rise from 0 to 2.
        Config.Step = Config.Step_PLAYING;
        game.Frames(2);
        Assert.InRange(Vector3.Distance(new(0, 40, 0), car.Euler), 0, 0.05f);
        Assert.Equal(2, car.Position.Y);
    }

    [Fact]
    public void A_prop_stays_put_until_the_helicopter_bumps_it_and_then_sounds()
    {
        var game = Airstrip.Start();
        game.Pilot.TakeOff().Wait(2).LetGo();
        var prop = Airstrip.Block(Layers.Obstacle, game.Pilot.Position + Vector3.Right * 9, new(2, 8, 8));
        var body = prop.Add(new RigidBody { IsKinematic = true });
        var sound = prop.Add(new AudioSource { Clip = Sounds.Touchdown });
        prop.Add(new BeginKine());
        prop.Add(new HeliScratch { myAudio = sound });
        Assert.True(game.Wait(0.5f).Helicopter.SpeedTotal < 2 && body.IsKinematic);

        InputFeed.SetKey(Key.D, true);
        game.WaitUntil(() => !body.IsKinematic, 4);
        Assert.True(sound.IsPlaying);
    }

    [Fact]
    public void A_fog_switch_colours_the_fog_and_turns_the_flares_off()
    {
        Airstrip.Start();
        // Set before the spawn, and no frame runs before the check, so the component has to act as
        // it is spawned.
        fixWeather.changeFog = true;
        Spawn(new changeFod { fogcolor = Color.Black });

        Assert.Equal((Color.Black, false), (Atmosphere.FogColor, Camera.Main!.ShowsFlares));
    }

    [Theory]
    [InlineData(Tags.TopWater, Config.Step_LOST)]
    [InlineData(Tags.Body, Config.Step_READY)]
    public void A_water_top_fails_a_vehicle_only_by_its_top(string tag, int step)
    {
        var game = TestGame.InFlight();
        var player = game.Helicopter.Owner;
        player.Add(new CarPhysics { heliSplash = () => new("Splash") });
        player.AddChild(new SceneObject("Top") { Layer = Layers.Player, Tag = tag }).Add(new SphereCollider { Radius = 0.2f });
        // The trigger box surrounds the player in both rows, so only the tag of the added sphere
        // decides the outcome.
        Airstrip.Block(Layers.Default, player.Position, new(4), isTrigger: true).Add(new WaterTop());
        game.Frames(3);

        Assert.Equal(step, Config.Step);
    }

    /// <summary>
    /// Components are attached before the object enters the scene, so they find each other there
    /// from the start. Without arguments it yields a bare object.
    /// </summary>
    private static SceneObject Spawn(params Component[] components)
    {
        var thing = new SceneObject("Thing") { Position = new(50, 0, 0) };
        Array.ForEach(components, component => thing.Add(component));
        return Scene.Spawn(thing);
    }
}
