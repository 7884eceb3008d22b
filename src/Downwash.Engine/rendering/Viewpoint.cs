namespace Downwash.Engine;

/// <summary>A place to look from and a lens. The field of view is vertical, in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    /// <summary>What the eye follows, which nothing close to the eye may hide; when there is one.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>Half the picture's height at one metre.</summary>
    public float HalfHeight => MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y run from 0 to 1 from the bottom-left corner; z is metres ahead, negative behind.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation));
        float height = 2 * HalfHeight * (local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    /// <summary>The opposite of <see cref="ToViewport"/>.</summary>
    public Vector3 ToWorld(Vector3 viewport)
    {
        float height = 2 * HalfHeight * viewport.Z;
        var local = new Vector3((viewport.X - 0.5f) * height * Aspect, (viewport.Y - 0.5f) * height, viewport.Z);
        return Position + Vector3.Transform(local, Rotation);
    }
}
