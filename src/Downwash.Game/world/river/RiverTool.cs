namespace Downwash.Game;

/// <summary>
/// Lays a strip of water along control points, and lays it again whenever they change. The texture runs along the river
/// in u, once for each span, and from bank to bank in v.
/// </summary>
public class RiverTool : Component
{
    private const int MostSamplesPerSpan = 30;

    /// <summary>0 is a polyline, 1 a Bezier curve.</summary>
    public float Smoothness = 1;

    /// <summary>Samples for each span between two control points.</summary>
    public int segment = 2;

    /// <summary>Added to every half-width.</summary>
    public float MeshWidth = 1;

    public bool showGizmos = true;
    public float gizmoSize = 1;
    public bool UpdateMesh = true;

    /// <summary>In river order; each carries a <see cref="CurvePoint"/>.</summary>
    public List<SceneObject> points = [];

    public readonly List<Point> P = [];
    public Mesh mesh = new([], []);
    public Material? mat;

    private readonly List<Color> tempcolors = [];
    private readonly List<(Vector3 Position, float Width, Color Color)> controls = [];
    private (float Smoothness, int Segment, float Width) builtWith;

    /// <summary>The point at a level distance beside A, square to the way from A to B.</summary>
    public static Vector3 Cpoint(Vector3 A, Vector3 B, float D) => A + D * Vector3.Cross(B - A, Vector3.Up).Normalized;

    public static Vector3 getNormal(Point p1, Point p2) => Vector3.Cross(p1.c1 - p1.c2, p1.c1 - p2.c1).Normalized;

    public static float mag(Vector3 v) => CurvePoint.mag(v);

    public virtual string getSceneName() => "";

    /// <summary>Sets a new river's object up: its name, renderer, mesh and a plain material.</summary>
    public void init()
    {
        Owner.Name = $"River{Scene.FindAll<RiverTool>().Length}{getSceneName()}";
        mesh = new Mesh([], []) { Name = Owner.Name + "Mesh" };
        mat = new Material { Name = Owner.Name + "Mat" };
        controls.Clear();
        Show();
    }

    public void DrawGizmos(IGizmoPen pen)
    {
        if (!UpdateMesh || !showGizmos || P.Count < points.Count)
            return;
        for (int i = 0; i < P.Count; i++)
        {
            var yellow = new Color(1, 1, 0);
            pen.Sphere(Owner.ToWorld(P[i].c1), gizmoSize * 0.2f, new Color(0, 1, 0), solid: false);
            pen.Sphere(Owner.ToWorld(P[i].c2), gizmoSize * 0.2f, new Color(1, 0, 0), solid: false);
            pen.Sphere(Owner.ToWorld(P[i].p), gizmoSize * 0.1f, yellow, solid: true);
            if (i + 1 < P.Count)
                pen.Line(Owner.ToWorld(P[i].p), Owner.ToWorld(P[i + 1].p), yellow);
        }
    }

    public void drawNormal(IGizmoPen pen)
    {
        foreach (var (vertex, normal) in mesh.Vertices.Zip(mesh.Normals))
            pen.Line(Owner.ToWorld(vertex), Owner.ToWorld(vertex + normal), Color.White);
    }

    protected override void OnFrame()
    {
        if (!UpdateMesh || points.Count < 2)
            return;
        segment = Math.Clamp(segment, 1, MostSamplesPerSpan);
        Smoothness = Maths.Clamp01(Smoothness);
        if (!ReadInputs())
            return;
        var spline = new CubicSpline(points, segment, Smoothness, isLocal: true);
        var np = Smoothness switch
        {
            0 => spline.GetLinearPoints(),
            1 => spline.GetCubicPoints(),
            _ => spline.GetBazierPoints(Smoothness)
        };
        if (np.Count < 3)
            return;
        getPfromNP(np);
        makeMesh();
        Show();
    }

    /// <summary>Notes everything that the mesh depends on, and tells whether any of it has changed.</summary>
    private bool ReadInputs()
    {
        points.RemoveAll(static point => !point.IsAlive());
        bool changed = controls.Count != points.Count || builtWith != (Smoothness, segment, MeshWidth);
        builtWith = (Smoothness, segment, MeshWidth);
        System.Runtime.InteropServices.CollectionsMarshal.SetCount(controls, points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            var control = (points[i].LocalPosition, mag(points[i].LocalScale), points[i].Require<CurvePoint>().color);
            changed |= controls[i] != control;
            controls[i] = control;
        }
        return changed;
    }

    private void getPfromNP(List<Vector3> np)
    {
        P.Clear();
        tempcolors.Clear();
        float halfWidth = controls[0].Width + MeshWidth;
        for (int j = 0; j < np.Count - 1; j++)
        {
            var (from, to, along) = (controls[j / segment], controls[j / segment + 1], (float)(j % segment) / segment);
            // On a control point the strip keeps the width of the sample before.
            if (along > 0)
                halfWidth = Maths.Lerp(from.Width, to.Width, Maths.SmoothStep(0, 1, along)) + MeshWidth;
            tempcolors.Add(Color.Lerp(from.Color, to.Color, along));
            P.Add(new Point(np[j], Cpoint(np[j], np[j + 1], halfWidth), Cpoint(np[j], np[j + 1], -halfWidth)));
        }
        // The last section looks backwards, so its sides are swapped.
        tempcolors.Add(controls[^1].Color);
        P.Add(new Point(np[^1], Cpoint(np[^1], np[^2], -halfWidth), Cpoint(np[^1], np[^2], halfWidth)));
    }

    private void makeMesh() => mesh.Set(
        [.. P.SelectMany(section => new[] { section.c1, section.c2 })],
        [.. Enumerable.Range(0, P.Count - 1).Select(pair => 2 * pair)
            .SelectMany(b => new[] { b, b + 2, b + 1, b + 1, b + 2, b + 3 })],
        colors: [.. tempcolors.SelectMany(color => new[] { color, color })],
        uvs: [.. Enumerable.Range(0, 2 * P.Count).Select(vertex => new Vector2((float)(vertex / 2) / segment, vertex % 2))]);

    private void Show()
    {
        var renderer = Owner.Get<MeshRenderer>() ?? Owner.Add(new MeshRenderer { Mesh = mesh, Material = new Material() });
        renderer.Mesh = mesh;
        renderer.Material = mat ?? renderer.Material;
    }
}

/// <inheritdoc/>
public sealed class IRiverTool : RiverTool;
