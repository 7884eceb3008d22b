/*
 * Turns particles and flares into quads on the CPU and lists them as draw items that share one
 * vertex batch. Collect resets the quad count and stores the eye and the view's axes, which the
 * methods below read, so quads may only be added from within it. Each emitter, and then the flares
 * together, appends a run of quads that AddDraw claims as one item. The vertices go to the batch
 * once, at the end, so the listed items are ready to draw only after Collect returns.
 */
using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>Turns the particles and flares that a camera sees into quads in one buffer.</summary>
internal sealed class SpriteBatch : IDisposable
{
    /// <summary>
    /// Room for 24,000 vertices and 36,000 indices; AddQuad drops whatever comes after the buffer
    /// is full.
    /// </summary>
    private const int MaxQuads = 6000;

    /// <summary>
    /// A flare never gets narrower than this many metres for each metre of distance, so that far lamps still twinkle.
    /// </summary>
    private const float SmallestFlare = 0.012f;

    private static readonly Picture SoftSpot = Round(radius => MathF.Pow(1 - radius * radius, 2));
    private static readonly Picture Glare = Round(radius => MathF.Pow(1 - radius, 3) + Maths.InverseLerp(0.2f, 0.05f, radius));

    private readonly Vertex[] vertices = new Vertex[MaxQuads * 4];
    private readonly Dictionary<(Picture, bool), Material> materials = [];
    private readonly VertexBatch batch;
    /// <summary>
    /// Quads written since Collect began, and so also the next free slot in the vertices.
    /// </summary>
    private int quads;
    private Vector3 eye, right, up;

    public SpriteBatch()
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        // The indices never change, only the vertices do. Index 7, for example, is 7 / 6 * 4 +
        // corners[1] = 5, the second corner of the second quad.
        batch = new VertexBatch(vertices, [.. Enumerable.Range(0, MaxQuads * 6).Select(i => i / 6 * 4 + corners[i % 6])],
            changing: true);
    }

    public void Collect(DrawList list, Camera camera, Viewpoint view, in Frustum frustum, Color light)
    {
        quads = 0;
        (eye, right, up) = (view.Position, view.Rotation * Vector3.Right, view.Rotation * Vector3.Up);
        foreach (var emitter in ParticleEmitter.All)
        {
            float distance = Vector3.Distance(emitter.Owner.Position, eye);
            if (!camera.Sees(emitter.Owner) || distance > emitter.DrawDistance)
                continue;
            // Marks where this emitter's run starts, for AddDraw to measure.
            int first = quads;
            // Full until 80% of the draw distance, then down to nothing: with a distance of 100,
            // an emitter at 90 gets one half.
            float fade = Maths.InverseLerp(emitter.DrawDistance, emitter.DrawDistance * 0.8f, distance);
            var tint = (emitter.Style.Glows || emitter.Style.SelfLit ? Color.White : light).WithAlpha(fade);
            foreach (ref readonly var particle in emitter.Simulate())
                AddParticle(particle, emitter.Style, tint, frustum);
            AddDraw(list, first, emitter.Style.Picture ?? SoftSpot, emitter.Style.Glows, distance);
        }
        if (camera.ShowsFlares)
            AddFlares(list, camera, frustum);
        if (quads > 0)
            batch.Update(vertices.AsSpan(0, quads * 4));
    }

    public void Dispose() => batch.Dispose();

    /// <summary>
    /// The radius is held at 1 because the soft spot's curve would rise again beyond it, in the
    /// picture's corners.
    /// </summary>
    private static Picture Round(Func<float, float> opacityAt) => Picture.Generate(64, 64, (x, y) =>
        new Color(1, 1, 1, opacityAt(Math.Min(1, new Vector2(x - 31.5f, y - 31.5f).Length() / 31))));

    private void AddParticle(in Particle particle, ParticleStyle style, Color tint, in Frustum frustum)
    {
        float progress = particle.Age / particle.Life;
        float half = particle.Size * float.Lerp(1, style.Growth, progress) / 2;
        // Half the streak's length, since the quad reaches this far to both sides of the centre;
        // the frustum test has to include it.
        var trail = particle.Velocity * style.Streak / 2;
        if (!frustum.Intersects(particle.Position, half + trail.Length()))
            return;
        // Its length also sets the fade near the eye: with half at 1, a particle is gone at 2.2
        // and full from 5.
        var toEye = eye - particle.Position;
        var color = style.ColorAt(progress) * tint;
        // One that would fill the screen costs much and shows nothing.
        color = color.WithAlpha(color.A * Maths.InverseLerp(1.2f * half + 1, 3 * half + 2, toEye.Length()));
        var (sin, cos) = MathF.SinCos(particle.Angle);
        if (style.Level)
            AddQuad(particle.Position, new Vector3(cos, 0, sin) * half, new Vector3(-sin, 0, cos) * half, color, pull: 0);
        else if (style.Streak > 0)
            AddQuad(particle.Position, Vector3.Cross(trail, toEye).Normalized * half, trail + trail.Normalized * half, color,
                pull: 0);
        else
            AddQuad(particle.Position, (right * cos + up * sin) * half, (up * cos - right * sin) * half, color, pull: half * 1.2f);
    }

    private void AddFlares(DrawList list, Camera camera, in Frustum frustum)
    {
        int first = quads;
        foreach (var flare in LensFlare.All)
        {
            var position = flare.Owner.DrawnPosition;
            // At a distance of 100 a flare is at least 1.2 wide.
            float width = Math.Max(flare.Size, Vector3.Distance(position, eye) * SmallestFlare);
            // The root makes the quad's area, not its width, follow the brightness: a quarter of
            // the brightness gives half the width.
            float half = width * MathF.Sqrt(Math.Max(flare.Brightness, 0)) / 2;
            if (camera.Sees(flare.Owner) && frustum.Intersects(position, half))
                AddQuad(position, right * half, up * half, flare.Color.WithAlpha(Maths.Clamp01(flare.Brightness)), pull: width / 2);
        }
        AddDraw(list, first, Glare, glows: true, distance: 0);
    }

    /// <summary>Pulling a quad towards the eye, at the same apparent size, keeps nearby surfaces from slicing it.</summary>
    private void AddQuad(Vector3 centre, Vector3 across, Vector3 along, Color color, float pull)
    {
        // An opacity below 0.004 is about one step of 255, too faint to spend a quad on.
        if (quads == MaxQuads || color.A < 0.004f)
            return;
        // Centre and size shrink alike about the eye: pulled by 2 from a distance of 10, both are
        // scaled by 0.8. The floor of one half keeps the quad from reaching the eye, and 0.01
        // avoids dividing by zero.
        float scale = Math.Max(0.5f, 1 - pull / Math.Max(Vector3.Distance(centre, eye), 0.01f));
        (centre, across, along) = (Vector3.Lerp(eye, centre, scale), across * scale, along * scale);
        var corner = new Vertex(centre, Vector3.UnitY, color);
        var quad = vertices.AsSpan(quads++ * 4, 4);
        quad[0] = corner with { Position = centre - across - along, Uv = new Vector2(0, 0) };
        quad[1] = corner with { Position = centre - across + along, Uv = new Vector2(0, 1) };
        quad[2] = corner with { Position = centre + across + along, Uv = new Vector2(1, 1) };
        quad[3] = corner with { Position = centre + across - along, Uv = new Vector2(1, 0) };
    }

    private void AddDraw(DrawList list, int firstQuad, Picture picture, bool glows, float distance)
    {
        if (quads == firstQuad)
            return;
        // The reference points into the dictionary, so a new pair's null entry is filled in place
        // and later frames reuse the material.
        var material = CollectionsMarshal.GetValueRefOrAddDefault(materials, (picture, glows), out _) ??= new Material
        {
            Texture = picture,
            Shading = Shading.Unlit,
            Blend = glows ? Blend.Additive : Blend.Alpha,
            DoubleSided = true,
            DepthBias = 2,
        };
        // Indices run six to a quad, and the world matrix is the identity because the vertices are
        // already in world space.
        list.Add(new DrawItem
        {
            Batch = batch,
            FirstIndex = firstQuad * 6,
            IndexCount = (quads - firstQuad) * 6,
            World = Matrix4x4.Identity,
            Material = material,
            Features = DrawList.FeaturesOf(material),
        }, distance);
    }
}
