/*
 * Runs weather, sky, sounds and material animators through the game loop and checks the state they
 * leave in the scene. Some tests fly the helicopter through a real map, so that its movement
 * causes the change. Others put one component on a bare surface with Animated and read the result
 * through Offset. Config, PrefStore and Time.Scale are static state, set before the step that
 * relies on them.
 */
namespace Downwash.Tests;

/// <summary>Weather, sky, ambient sound and the small animators.</summary>
public class AmbienceTests
{
    /// <summary>
    /// Gathers the visible and static weather state into one tuple, so that two moments compare by
    /// value. The names of the active skies are joined into a string because a sequence inside a
    /// tuple would compare by reference.
    /// </summary>
    private static object Outlook()
    {
        var box = Scene.Require(Skies.Box);
        return (Atmosphere.FogColor, Atmosphere.FogDensity, Atmosphere.Ambient, Light.Sun!.Color, Light.Sun.Intensity, Light.Spot,
            string.Join(' ', box.Children.Where(sky => sky.Active).Select(sky => sky.Name)), fixWeather.changeFog,
            ParticleEmitter.All.ToArray().Any(emitter => emitter.Owner.Name == "Rain"));
    }

    /// <summary>
    /// Returns the material the renderer holds once the animator is attached. If the animator later
    /// gives the renderer another one, this reference stays with the earlier material, while Offset
    /// follows the renderer.
    /// </summary>
    private static Material Animated(Component animator)
    {
        var renderer = Scene.Spawn(new SceneObject("Surface")).Add(new MeshRenderer { Mesh = Mesh.Quad(1, 1), Material = new() });
        renderer.Owner.Add(animator);
        return renderer.Material;
    }

    private static Vector2 Offset => Scene.Require<MeshRenderer>("Surface").Material.TextureOffset;

    [Fact]
    public void At_the_airfield_a_drum_waits_for_the_helicopter_and_knocks_and_a_wall_grates()
    {
        var game = TestGame.InFlight(map: 1);
        var drum = Scene.FindAll<BeginKine>().Select(loose => loose.Owner.Require<RigidBody>()).MaxBy(body => body.Owner.Position.Y)!;
        var (knock, scrape) = (drum.Owner.Require<AudioSource>(), Scene.Require<AudioSource>("Obstacles"));
        // The two points lie on opposite sides of the drum, at -8 and +6 along X, so the straight
        // way between them at heading 90 leads through it. Reaching the first must leave the drum
        // kinematic; only the second leg may loosen it.
        var (beside, past) = (drum.Owner.Position + new Vector3(-8, 0.5f, 0), drum.Owner.Position + new Vector3(6, 0.5f, 0));
        game.Pilot.TakeOff(3).FlyTo(beside, heading: 90);
        Assert.True(drum.IsKinematic);

        game.Pilot.Track(Aim.At(past, 90), until: () => !drum.IsKinematic, timeLimit: 10).LetGo();
        Assert.True(knock.IsPlaying);

        // The pilot flies into the hangar's side too slowly to crash.
        var hangar = Valley.Airfield.Hangar.Position;
        // This leg ends 22 from the hangar's centre with the scrape still silent, which ties the
        // sound heard later to the slow push towards 4.
        game.Pilot.FlyTo(hangar + new Vector3(22, 4, 0), heading: 270);
        Assert.False(scrape.IsPlaying);
        game.Pilot.Track(Aim.At(hangar + new Vector3(4, 4, 0), 270), until: () => scrape.IsPlaying, timeLimit: 10).LetGo();
        Assert.Equal((Sounds.Scrape, false), (scrape.Clip, game.Helicopter.IsCrashing));
    }

    [Fact]
    public void A_map_s_rivers_flow_over_its_lakes_whose_ripples_sway()
    {
        var game = TestGame.InFlight(map: 1);
        MeshRenderer[] rivers = [.. Scene.FindAll<IRiverTool>().Select(river => river.Owner.Require<MeshRenderer>())];
        MeshRenderer[] lakes = [.. Scene.FindAll<TextureAnimatorLac>().Select(lake => lake.Owner.Require<MeshRenderer>())];
        // Both lists must hold something: the code below indexes their first entries, and
        // Assert.All would pass on an empty list of rivers.
        Assert.NotEmpty(rivers);
        Assert.NotEmpty(lakes);
        var before = (rivers[0].Material.TextureOffset, lakes[0].Material.TextureOffset);
        game.Wait(0.5f);

        Assert.NotEqual(before, (rivers[0].Material.TextureOffset, lakes[0].Material.TextureOffset));
        // A higher render queue is drawn later, so the rivers come out on top where they meet the
        // lake.
        Assert.All(rivers, river => Assert.True(river.Material.RenderQueue > lakes[0].Material.RenderQueue));
        Assert.NotNull(lakes[0].Material.Texture);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Storm_and_night_are_wholly_undone(int map)
    {
        var game = TestGame.InFlight(map);
        // Taken once, before any weather. Both rounds are compared with it, so whatever the storm
        // left behind would also show up after the night.
        var day = Outlook();
        foreach (var (weather, sky) in (ReadOnlySpan<(Template, string)>)[(Weather.Storm, Skies.Storm), (Weather.Night, Skies.Night)])
        {
            Scene.Spawn(weather);
            // The weather is joined by a spotlight because Outlook includes Light.Spot, so fix has
            // to undo that as well.
            Scene.Spawn(new SceneObject("Spotlight")).Add(new Light { Kind = LightKind.Spot });
            game.Wait(0.2f);
            Assert.Equal((true, false, sky == Skies.Night),
                (Scene.Find(sky) is not null, Scene.Find(Skies.Fair) is not null, Atmosphere.Darkness > 0.5f));
            fixico.fix();
            Assert.Equal(day, Outlook());
        }
    }

    [Fact]
    public void The_sky_turns_while_its_camera_looks_where_the_main_one_does_and_as_wide()
    {
        var game = TestGame.With(scene =>
        {
            var camera = scene.Add(new SceneObject(Camera.MainName) { Euler = new Vector3(10, 70, 0) }).Add(new Camera());
            scene.Add(Skies.Box).Add(new RealSky { skySpeed = 10, cameras = [camera] });
        }).Wait(2);
        // Two seconds at a skySpeed of 10 give 20 degrees. The tolerance of half a degree allows
        // for a frame more or less.
        Assert.Equal(20, Scene.Require(Skies.Box).Euler.Y, 0.5f);
        var sky = Scene.Require<Camera>("SkyboxCamera");
        Assert.True(sky.Owner.Forward.AngleTo(Camera.Main!.Owner.Forward) < 0.1f);

        // A zoomed view that saw the sky at another angle would see its horizon away from the world's.
        Camera.Main.FieldOfView = 20;
        game.Frames(1);
        Assert.Equal(20, sky.FieldOfView);
    }

    [Fact]
    public void Birds_stay_where_the_helicopter_stood_and_are_silent_in_a_pause()
    {
        var game = TestGame.InFlight().Wait(1);
        var nature = Scene.Require<NatureSounds>("Nature");
        Assert.InRange(nature.audi.Volume, 0.95f, 1);
        // Frames still run at a time scale of zero, so the component gets its chance to silence
        // the birds. The scale has to be back at 1 before the flight below, which depends on game
        // time.
        Time.Scale = 0;
        game.Frames(2);
        Assert.Equal(0, nature.audi.Volume);
        Time.Scale = 1;

        game.Hold(4, Key.W);
        Assert.InRange(nature.audi.Volume, 0.1f, 0.9f);
        game.Hold(9, Key.W);
        // Both parts must be false: the sound has stopped, and the component has also cleared its
        // work flag.
        Assert.False(nature.audi.IsPlaying || nature.work);
    }

    [Fact]
    public void Music_fades_out_and_comes_back_where_it_was()
    {
        var game = TestGame.With(scene => scene.Add("Music")
            .Add(new AudioSource { Clip = Sounds.FlightTune, PlayOnEnable = true }).Owner.Add(new musicManager())).Wait(3);
        musicManager.saveTimeMusicAndStop();
        game.Wait(1.1f);
        Assert.False(musicManager.audi!.IsPlaying);
        musicManager.loadTimeMusicAndPlay();
        game.Wait(0.5f);
        // The tune had played for 3 seconds when it was stopped and has played 0.5 since, giving
        // 3.5; the 1.1 seconds of fading and silence are not counted. A volume of 0.5 after half a
        // second fits a fade-in lasting one second.
        Assert.Equal(3.5f, musicManager.audi.Seconds, 0.05f);
        Assert.Equal(0.5f, musicManager.audi.Volume, 0.05f);
    }

    [Fact]
    public void A_skipping_animator_moves_its_own_copy_by_one_frames_time()
    {
        var game = TestGame.Empty();
        var shared = Animated(new TextureAnimatorCascade { Speed = new Vector2(6, 100), frameSkip = 3 });
        shared.TextureOffset = new Vector2(0.3f, 0.6f);
        game.Frames(8);
        // Offset reads the material now on the renderer, and shared the one taken before the
        // frames ran. The two different results show that they are separate objects.
        Assert.True(Vector2.Distance(new Vector2(0, 0.2f), Offset) < 1e-4f, $"{Offset}");
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }

    [Theory]
    [InlineData(1, -1, -1, 0)]
    [InlineData(1, 1, -1, 1)]
    [InlineData(3, 0, 1, 1)]
    [InlineData(3, -1, 1, 0)]
    // A stored number that names no variant, which only a damaged or edited store can hold, shows the first.
    [InlineData(1, 7, -1, 0)]
    [InlineData(2, 0, -5, 0)]
    public void A_sign_shows_the_variant_stored_for_the_helicopter_or_else_its_first(int car, int first, int own, int shown)
    {
        TestGame.Empty();
        Config.CAR = car;
        // A negative first leaves paletteN0 unset, while for own only -1 means unset, so that -5
        // can be stored as a damaged value. With car 3, own goes to paletteN2: a stored 1 shows
        // the second variant when paletteN0 exists, but the first when it doesn't.
        if (first >= 0)
            PrefStore.SetInt("paletteN0", first);
        if (own != -1)
            PrefStore.SetInt($"paletteN{car - 1}", own);
        var sign = new SceneObject("Sign");
        SceneObject[] variants = [sign.AddChild("Ahead"), sign.AddChild("Aside")];
        // Both variants start hidden, so the one seen at the end was switched on by textureUse. No
        // frame runs after the spawn, so the choice has to be made during it.
        Array.ForEach(variants, variant => variant.Active = false);
        sign.Add(new textureUse { texture = variants });
        Scene.Spawn(sign);

        Assert.Equal([shown == 0, shown == 1], variants.Select(variant => variant.Active));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Waves_are_driven_at_high_quality_only(int quality, bool moves)
    {
        var game = TestGame.Empty();
        Config.Quality = quality;
        var water = Animated(new WaterSimple());
        game.Wait(1);
        // Waves has to exist at both qualities, or this read would throw; only its offset tells
        // whether it is driven.
        Assert.Equal(moves, water.Waves!.Offset != Vector4.Zero);
    }

    [Fact]
    public void A_sprite_sheet_played_once_repeats_its_first_row_and_then_reports()
    {
        var game = TestGame.Empty();
        var sheet = new AnimateTiledTextureOnTrail { _playOnce = true, _enableEvents = true, _disableUponCompletion = true };
        var (reports, reportedAt, lastShownAt) = (0, 0f, 0f);
        sheet.RegisterCallback(() => (reports, reportedAt) = (reports + 1, Time.Now));
        Animated(sheet);
        List<Vector2> shown = [Offset];
        // Notes an offset only when it differs from the last one, so a picture held for many
        // frames is listed once. The starting offset is already in the list as the first picture.
        game.AfterFrame += () =>
        {
            if (shown[^1] == Offset)
                return;
            shown.Add(Offset);
            lastShownAt = Time.Now;
        };
        game.Wait(2);
        // Steps of 0.5 make a sheet of two by two. Its four pictures are followed by the first
        // row's two again, six in all.
        Assert.Equal([new(0, 0), new(0.5f, 0), new(0, 0.5f), new(0.5f, 0.5f), new(0, 0), new(0.5f, 0)], shown);
        // It ends as the last picture comes up, not a picture's time later.
        Assert.Equal((1, false, lastShownAt), (reports, Scene.Require<MeshRenderer>("Surface").Enabled, reportedAt));
    }
}
