/*
 * Builds the mission pads and the hangar pad. Both public methods go through AddPad, which lays
 * the deck and returns the pad, its glow and its sign; each then adds a title and its own script,
 * which is given the glow. The sign is stacked upwards from its origin: stars, title, badge.
 */
namespace Downwash.Content;

/// <summary>The pads of the open world. Their decks always stay; light, sign and trigger go while a mission runs.</summary>
static class StartPads
{
    private const float SignHeight = 5.5f, SignDistance = 620;
    private const float StarSide = 1.7f, BadgeSide = 2.6f, TitleHeight = 1.5f;

    private static readonly Mesh StarQuad = Mesh.Quad(StarSide, StarSide), BadgeQuad = Mesh.Quad(BadgeSide, BadgeSide);

    /// <summary>
    /// What the mission hides is looked up during this call, so it must be in the scene already. A
    /// mission without a start place of its own starts on the pad.
    /// </summary>
    public static StartMission Add(SceneObject root, MissionDesign mission, SceneDraft scene)
    {
        var site = Lands.StartPad(mission.Id);
        // Nothing is taken off on map 1; on map 2 the first map's count is, so the id just after
        // that count shows as 1.
        var number = mission.Id - (mission.Map - 1) * InitMissions.MissionsOnFirstMap;
        var (pad, glow, sign) = AddPad(root, $"StartPad{mission.Id}", site, Palette.Amber, MissionPictures.NumberBadge(number));
        return pad.Add(new StartMission
        {
            ID = mission.Id,
            mapN = mission.Map,
            ReSpawn = pad.Stand("ReSpawn", Lands.RespawnOf(site)),
            SpawnStart = pad.Stand("SpawnStart", mission.Start?.Invoke() ?? site),
            emit1 = glow,
            Star1 = AddStar(sign, -1),
            Star2 = AddStar(sign, 0),
            Star3 = AddStar(sign, 1),
            Text = AddTitle(sign, height: StarSide),
            HideObject_M = [.. mission.Hides.Select(scene.Require)],
            Speed_M = mission.TopSpeed,
            CamAngleY = mission.CameraAngle,
            CamUpY = mission.CameraUp,
            CamRight = mission.CameraRight,
            CanCrash = mission.CanCrash,
            StartAir = mission.StartsInTheAir,
        });
    }

    public static void AddHangarPad(SceneObject root, Place site)
    {
        var (pad, glow, sign) = AddPad(root, "HangarPad", site, Palette.Sky, MissionPictures.GarageBadge);
        // There are no stars here, but the title keeps its height above their row, so that it
        // still sits close under the badge.
        AddTitle(sign, height: StarSide).Owner.Add(new setLanguageString { LocalizationName = "pad_garage" });
        pad.Add(new HangarObj { emit1 = glow });
    }

    private static (SceneObject Pad, ParticleEmitter Glow, SceneObject Sign) AddPad(SceneObject root, string name, Place site,
        Color color, Picture badge)
    {
        // The deck hangs from the root, not from the pad, so that it can stay when the rest goes.
        root.AddChild(PadLooks.Deck()).Pose = site.Pose;
        var pad = root.Mark(name, site.Pose);
        PadLooks.AddTrigger(pad);
        pad.Add(PadLooks.Light(color));
        var glow = pad.AddChild(Effects.PadGlow(color, PadLooks.Radius - 1.5f)).Require<ParticleEmitter>();

        var sign = pad.AddChild("Sign", Vector3.Up * SignHeight);
        sign.Add(new PadSign());
        // The stars take 1.7 m and the title 1.95 m, which puts the badge's lower edge at 3.65 m
        // and its middle at 4.95 m.
        sign.AddChild("Badge", Vector3.Up * (StarSide + 1.3f * TitleHeight + BadgeSide / 2))
            .Add(new MeshRenderer { Mesh = BadgeQuad, Material = PadLooks.Badge(badge), DrawDistance = 2 * SignDistance });
        return (pad, glow, sign);
    }

    private static MeshRenderer AddStar(SceneObject sign, int column) =>
        sign.AddChild("BestStar", new Vector3(column * StarSide, StarSide / 2, 0))
            .Add(new MeshRenderer { Mesh = StarQuad, Material = PadLooks.StarOff, DrawDistance = SignDistance });

    private static WorldText AddTitle(SceneObject sign, float height)
    {
        var title = sign.AddChild("Title", Vector3.Up * (height + 0.6f * TitleHeight))
            .Add(new WorldText { Height = TitleHeight, DrawDistance = SignDistance });
        title.Owner.Add(new changeFont { arabic = TextLook.Arabic(title.Font) });
        return title;
    }
}
