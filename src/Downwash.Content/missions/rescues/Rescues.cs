namespace Downwash.Content;

/// <summary>The five winch rescues, from the easiest to the hardest.</summary>
static class Rescues
{
    /// <summary>A hiker halfway up the gorge's wall. Both stars hang in open air, over landmarks.</summary>
    public static MissionDesign OnTheLedge => Rescue.Design(2, () => new()
    {
        Spot = Valley.Gorge.Ledge,
        Person = People.Woman(),
        Call = Sounds.WomanCalls,
        Belongings = Belongings.Hiker,
        StarOnTheWayOut = Valley.OldBridge.Deck.Above(14),
        WayOut = Valley.OldBridge.Deck,
        StarOnTheWayBack = Valley.Church.Spire.Above(9),
        Base = Valley.Hospital.Roof,
    });

    /// <summary>The miller on his granary. The stars lie low on the river, the second under the long bridge.</summary>
    public static MissionDesign Rooftop => Rescue.Design(15, () => new()
    {
        Spot = Valley.Mill.Roof.Turned(180),
        Person = People.Man(jacket: 0x2F72B8),
        Call = Sounds.ManCalls,
        Belongings = Belongings.Miller,
        IntroCamera = new(-3, 5, 14),
        IntroCircles = true,
        StarOnTheWayOut = Valley.Mill.Pond.Above(8),
        StarOnTheWayBack = Valley.LongBridge.Under.Above(11),
        WayOut = Valley.LongBridge.Under,
        Base = Valley.Airfield.EndPad,
    });

    /// <summary>A climber on the Alderhorn's south face, in gusts.</summary>
    public static MissionDesign StrandedClimber => Rescue.Design(16, () => new()
    {
        Spot = Valley.Mountain.Ledge,
        Person = People.Man(),
        Call = Sounds.ManCalls,
        Belongings = Belongings.Mountaineer,
        IsGusty = true,
        StarOnTheWayOut = Valley.Mountain.Hut.Above(32),
        StarOnTheWayBack = Valley.Mountain.SouthShoulder.Above(14),
        Base = Valley.Mountain.EndPad,
    });

    /// <summary>A sailor on Gull Islet. One star skims the sea, the other hangs between the harbour's cranes.</summary>
    public static MissionDesign Castaway => Rescue.Design(26, () => new()
    {
        Spot = Coast.Islets.Gull.Facing(Lands.StartPad(26)),
        Person = People.Woman(jacket: 0xF4C430),
        Call = Sounds.WomanCalls,
        Belongings = Belongings.Castaway,
        IntroCamera = new(-2, 6, 14),
        IntroCircles = true,
        StarOnTheWayOut = Coast.Land.At(-255, -930).Above(5),
        StarOnTheWayBack = Coast.Harbour.Cranes[1].Shifted(-30, 22).Above(14),
        Base = Coast.Harbour.EndPad,
    }, AddWreckedYacht);

    /// <summary>A climber on top of the sea stack, in a thunderstorm. The way home leads through the rock arch.</summary>
    public static MissionDesign SeaStack => Rescue.Design(29, () => new()
    {
        Spot = Coast.Cliffs.SeaStack,
        Person = People.Man(jacket: 0xD63C32),
        Call = Sounds.ManCalls,
        Belongings = Belongings.RockClimber,
        IntroCamera = new(3, 5, 17),
        IsGusty = true,
        StarOnTheWayOut = Coast.Cliffs.LesserStacks[0].Above(11),
        StarOnTheWayBack = Coast.Cliffs.Arch.Above(15),
        WayOut = Coast.Cliffs.Arch.Offset(0, -40),
        Base = Coast.Lighthouse.EndPad,
    }, mission => mission.AddChild(Weather.Lightning()));

    /// <summary>On its side in the shallows, on the way to the islet.</summary>
    private static void AddWreckedYacht(SceneObject mission)
    {
        var yacht = mission.AddChild(Boats.SailingBoat(3, underSail: true).ToObject("Yacht", solid: false));
        yacht.Pose = new Pose(Coast.Land.At(-178, -905), Quaternion.FromEuler(-10, 40, 50));
    }
}
