namespace Downwash.Content;

/// <summary>
/// The hover box: a green cage of light with arrows on its floor, and a plumb line to judge its place by. It shines white
/// while the fuselage, which alone sets off the climb, is inside.
/// </summary>
static class HoverBoxLook
{
    private const float EdgeWidth = 0.16f;

    private static readonly Vector3 Size = new(7, 4, 7);
    private static readonly Color Green = PadLooks.Armed;
    private static readonly Mesh Arrows = DrawArrows();

    /// <param name="ground">Under the box, facing as the helicopter will.</param>
    /// <param name="height">Of the box's middle.</param>
    public static SceneObject Build(Pose ground, float height)
    {
        var (light, arrows) = (Glow.Of(Green), Glow.Of(Color.White));
        light.Fog = arrows.Fog = false;
        var box = PropObjects.Drawn("CheckLadder", DrawCage(height), light);
        box.Pose = ground with { Position = ground.Position + Vector3.Up * height };
        box.Add(new BoxCollider { Size = Size, IsTrigger = true });
        box.Add(new LadderCheck { Fleches = box.AddChild(PropObjects.Drawn("Fleches", Arrows, arrows)) });
        box.Add(new ZoneLight { Look = light, Outside = Green, Inside = Color.White, For = ZoneLight.Waiting.Fuselage });
        return box;
    }

    private static Mesh DrawCage(float height)
    {
        var (m, corner) = (new MeshBuilder(), Size / 2);
        var floor = corner.WithY(-corner.Y);
        m.Paint(Color.White.WithAlpha(0.09f)).Box(Vector3.Zero, Size);
        m.Paint(Color.White).Around(4, () => m
            .Beam(corner, corner with { X = -corner.X }, EdgeWidth)
            .Beam(floor, floor with { X = -floor.X }, EdgeWidth)
            .Beam(corner, floor, EdgeWidth));
        for (var y = -height + 0.3f; y < floor.Y; y += 0.7f)
            m.Beam(Vector3.Up * y, Vector3.Up * (y + 0.35f), 0.08f);
        return m.Paint(Color.White.WithAlpha(0.8f)).Ring(Vector3.Up * (0.15f - height), Vector3.Up, 1.3f, 1.6f).Build();
    }

    private static Mesh DrawArrows()
    {
        var (m, y) = (new MeshBuilder().Paint(Color.White.WithAlpha(0.9f)), -Size.Y / 2 + 0.1f);
        foreach (var z in (float[])[-0.8f, 0.8f, 2.4f])
            m.Mirrored(() => m.Beam(new(0, y, z), new(1.5f, y, z - 1.3f), 0.34f, 0.16f));
        return m.Build();
    }
}
