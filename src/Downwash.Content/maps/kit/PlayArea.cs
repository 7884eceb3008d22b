/*
 * Builds the limits of the map as one scene object, with the same set on each of its four sides: a
 * net and a stack of trigger volumes that push inwards. The volumes hang from the root and the
 * nets from a boundary object that starts inactive, so the push does not depend on the nets being
 * shown.
 */
using SkiaSharp;

namespace Downwash.Content;

/// <summary>The edge of a map: volumes that push the helicopter back, and a net that shows while it is among them.</summary>
static class PlayArea
{
    /// <summary>The volumes overlap, so that the push grows by this many m/s² with every band.</summary>
    const float PushPerBand = 22;

    const float BandWidth = 25;
    const int Bands = 4;
    const float Depth = 1000, Height = 20000;
    /// <summary>
    /// The net hangs one band beyond the start of the last volume, so the push is at its full 4 ×
    /// 22 = 88 before the helicopter gets there.
    /// </summary>
    const float NetReach = ManageLimit.Reach + Bands * BandWidth, NetHeight = 1500, NetMesh = 20;

    static readonly Picture Net = Picture.Paint(128, 128, canvas =>
    {
        using var cord = new SKPaint { Color = new SKColor(255, 120, 50, 210), StrokeWidth = 6, IsAntialias = true };
        canvas.Clear(new SKColor(255, 120, 50, 28));
        canvas.DrawLine(0, 0, 128, 128, cord);
        canvas.DrawLine(128, 0, 0, 128, cord);
    });

    public static SceneObject Build()
    {
        var root = new SceneObject("Limits");
        SceneObject boundary = root.AddChild(new SceneObject("Boundary") { Active = false });
        root.Add(new ManageLimit { thisGameobject = boundary });
        foreach ((int x, int z) in ((int, int)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            var outward = new Vector3(x, 0, z);
            AddNet(boundary, outward);
            for (int band = 0; band < Bands; band++)
            {
                // Adding half the depth puts the near face at Reach plus 0, 25, 50 or 75 m. At 60
                // m past Reach, three volumes overlap and push with 66.
                SceneObject volume = root.AddChild("Limit", outward * (ManageLimit.Reach + band * BandWidth + Depth / 2));
                volume.LocalRotation = Quaternion.Looking(outward);
                // The width of 5000 m makes neighbouring sides overlap at the corners, where both
                // push.
                volume.Add(new BoxCollider { IsTrigger = true, Size = new(Land.Size + 2 * Depth, Height, Depth) });
                volume.Add(new RepousseLimite { X = -x, Z = -z, force = PushPerBand });
            }
        }
        return root;
    }

    static void AddNet(SceneObject boundary, Vector3 outward)
    {
        SceneObject net = boundary.AddChild("Net", outward * NetReach + Vector3.Up * NetHeight / 2);
        net.LocalRotation = Quaternion.Looking(outward);
        net.Add(new MeshRenderer
        {
            Mesh = Mesh.Quad(2 * NetReach, NetHeight),
            Material = new()
            {
                Texture = Net,
                TextureScale = new Vector2(2 * NetReach, NetHeight) / NetMesh,
                Shading = Shading.Unlit,
                Blend = Blend.Alpha,
                Fog = false,
            },
        });
    }
}
