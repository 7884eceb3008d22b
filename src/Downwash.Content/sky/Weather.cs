namespace Downwash.Content;

/// <summary>
/// Weather for a mission. Add one to the mission's object: it sets in on waking and <see cref="fixico.fix"/> ends it.
/// </summary>
public static class Weather
{
    public static SceneObject Storm()
    {
        var storm = Spell("Storm", WeatherPreset.Storm, Skies.Storm);
        var lighting = storm.Require<changeLighting>();
        (lighting.skybox, lighting.skyboxColor) = (new MeshRenderer?[1], LightningStrike.SkyAtRest);
        storm.Add(new AudioSource { Clip = Sounds.Rain, Loop = true, PlayOnEnable = true, Volume = 0.6f });
        // The storm travels with the helicopter and faces the way the camera looks. The rain falls ahead of the helicopter,
        // because at full speed it outruns a drop's fall.
        storm.Add(new UpdateRainPosition { rainObj = storm });
        storm.AddChild(Effects.Rain()).LocalPosition = new Vector3(0, 13, 8);
        return storm;
    }

    /// <summary>Lightning and thunder, to go with <see cref="Storm"/>.</summary>
    public static SceneObject Lightning()
    {
        var bolt = Effects.Lightning();
        bolt.Add(new BoltFlash());
        bolt.Add(new AudioSource { Clip = Sounds.Thunder });
        bolt.Add(new LightningStrike
        {
            mainLight = bolt.AddChild("Glare").Add(new SunFlash()).Owner,
            storm1 = Sounds.Thunder,
            storm2 = Sounds.ThunderClap,
            storm3 = Sounds.ThunderRoll,
            storm4 = Sounds.ThunderRumble,
        });
        return bolt;
    }

    public static SceneObject Night() => Spell("Night", WeatherPreset.Night, Skies.Night);

    private static SceneObject Spell(string name, WeatherPreset preset, string sky)
    {
        var spell = new SceneObject(name);
        spell.Add(new changeLighting { directionLightColor = preset.Sun, colorFog = preset.Fog, AmbientColor = preset.Ambient });
        spell.Add(new WeatherSpell { Sky = sky, FogDensity = preset.FogDensity, SunIntensity = preset.SunIntensity });
        return spell;
    }
}
