namespace Downwash.Content;

/// <summary>Helicopters that are only looked at: they have no body and no colliders.</summary>
public static class DisplayHelicopter
{
    /// <summary>For the menu and the garage, with its blades turning slowly.</summary>
    public static SceneObject ForShowroom(HelicopterDesign design)
    {
        var root = new SceneObject($"Heli{design.Number}");
        Turn(root, new HelicopterModel(design, root), mainSpeed: 70, tailSpeed: 300);
        root.AddChild(HelicopterShadow.Parked(design));
        return root;
    }

    /// <summary>For a helicopter that something else flies, with blurred rotors, flashing lights and its sound.</summary>
    public static SceneObject InFlight(HelicopterDesign design)
    {
        var root = new SceneObject($"Heli{design.Number}");
        var model = new HelicopterModel(design, root);
        foreach (var rotor in (ReadOnlySpan<RotorObjects>)[model.MainRotor, model.SecondRotor])
            (rotor.Slow.Active, rotor.Fast.Active) = (false, true);
        Turn(root, model, mainSpeed: 1100, tailSpeed: 2200);
        Beacons.Flashing(root, design);
        root.Add(new AudioSource { Clip = Sounds.Rotor, Loop = true, PlayOnEnable = true, Volume = 0.3f, Pitch = 1.15f, Range = 150 });
        return root;
    }

    static void Turn(SceneObject root, HelicopterModel model, float mainSpeed, float tailSpeed) => root.Add(new RotateHeliMenu
    {
        transform1 = model.MainRotor.Shaft,
        transform2 = model.SecondRotor.IsTail ? model.SecondRotor.Shaft : null,
        transform3 = model.SecondRotor.IsTail ? null : model.SecondRotor.Shaft,
        RotarSpeed1 = mainSpeed,
        RotarSpeed2 = tailSpeed,
    });
}
