namespace Downwash.Content;

/// <summary>A waterfall, with its mist and its roar. It can be flown through.</summary>
static class Cascade
{
    /// <summary>Metres of falling water for each repeat of its picture, and repeats a second.</summary>
    const float PictureLength = 45, FallRate = 0.55f;

    /// <summary>The metres that the water drops in the first metre after the lip; the drop grows with the square.</summary>
    const float Arc = 0.9f;

    const float Step = 0.75f, FarthestReach = 120;

    /// <summary>Carries a stream on from its end to a lip, and from there down, through the air or over the rock, to a pool.</summary>
    public static void Pour(Dressing props, River stream, Place lip, float poolLevel, float width)
    {
        List<Vector3> fall = [stream.PositionAt(stream.Length - 6) + Vector3.Up * 0.1f, stream.Points[^1] + Vector3.Up * 0.15f];
        for (float ahead = 0; fall[^1].Y > poolLevel && ahead < FarthestReach; ahead += Step)
        {
            Vector2 spot = lip.Offset(0, ahead).Spot;
            float overRock = props.Land.HeightAt(lip.Offset(0, ahead - 4).Spot) + 1;
            fall.Add(spot.AtHeight(MathF.Min(fall[^1].Y, MathF.Max(lip.Position.Y - Arc * ahead * ahead, overRock))));
        }
        Mesh curtain = Curtain(fall, lip.Rotation * Vector3.Right * width / 2);
        var foot = new Pose(fall[^1].WithY(poolLevel), lip.Rotation);
        props.Merge(new Prop().Fixture(Vector3.Zero, () => Build(curtain, foot, width)), Vector3.Zero);
    }

    static Mesh Curtain(List<Vector3> fall, Vector3 side)
    {
        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        float fallen = 0;
        for (int i = 0; i < fall.Count; i++)
        {
            fallen += Vector3.Distance(fall[Math.Max(0, i - 1)], fall[i]);
            float spread = 1 + (fall[0].Y - fall[i].Y) / 150;
            vertices.AddRange(fall[i] - side * spread, fall[i] + side * spread);
            uvs.AddRange(new Vector2(0, -fallen / PictureLength), new Vector2(1, -fallen / PictureLength));
        }

        // Spray scatters the light, so both sides of the sheet are lit as if they lay level.
        int[] front = Mesh.GridTriangles(1, fall.Count - 1);
        return new Mesh([.. vertices], [.. front, .. Enumerable.Reverse(front)], [.. vertices.Select(_ => Vector3.Up)], uvs: [.. uvs]);
    }

    static SceneObject Build(Mesh curtain, Pose foot, float width)
    {
        var root = new SceneObject("Waterfall");
        root.Add(new MeshRenderer { Mesh = curtain, Material = new() { Texture = Foam.Curtain, Blend = Blend.Alpha } });
        root.Add(new TextureAnimatorCascade { Speed = new(FallRate, 0) });
        SceneObject mist = root.AddChild(Effects.Mist(width * 1.5f));
        (mist.LocalPosition, mist.LocalRotation) = foot;
        mist.Add(new AudioSource { Clip = Sounds.Waterfall, Loop = true, PlayOnEnable = true, Range = 260 });
        return root;
    }
}
