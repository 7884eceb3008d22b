namespace Downwash.Engine;

/// <summary>
/// The spatial half of a scene object: a pose and scale relative to its parent. A pose written during a physics step
/// is drawn on its way there from the previous step; one written at any other time is drawn as it is.
/// </summary>
public abstract class Placement
{
    /// <summary>A move of more than this many metres in one step is a jump and is not smoothed.</summary>
    private const float JumpLength = 5;

    private const long Never = -1;

    private Vector3 localPosition, localScale = Vector3.One, positionBeforeStep;
    private Quaternion localRotation = Quaternion.Identity, rotationBeforeStep;
    private long positionStep = Never, rotationStep = Never;
    private World world;
    private bool worldIsStale = true;

    /// <summary>Raised whenever the pose or scale of this object or of an ancestor is written, or its parent changes.</summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (Time.RunningStep != positionStep)
                (positionBeforeStep, positionStep) = (localPosition, Time.RunningStep);
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (Time.RunningStep != rotationStep)
                (rotationBeforeStep, rotationStep) = (localRotation, Time.RunningStep);
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => InWorld.Matrix.Translation;
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => InWorld.Rotation;
        set => LocalRotation = Above is null ? value : Above.Rotation.Inverted * value;
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 WorldScale => InWorld.Scale;
    public Matrix4x4 WorldMatrix => InWorld.Matrix;
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Where the object appears in this frame. For looks only: the rules use <see cref="Position"/>.</summary>
    public Matrix4x4 DrawnMatrix => Drawn.Matrix;

    public Vector3 DrawnPosition => Drawn.Matrix.Translation;
    public Quaternion DrawnRotation => Drawn.Rotation;

    private protected abstract Placement? Above { get; }
    private protected abstract IReadOnlyList<Placement> Below { get; }

    private ref readonly World InWorld
    {
        get
        {
            if (worldIsStale)
            {
                var local = new World(localPosition, localRotation, localScale);
                world = Above is { } parent ? local.Under(parent.InWorld) : local;
                worldIsStale = false;
            }
            return ref world;
        }
    }

    private bool IsBetweenSteps => positionStep == Time.StepCount || rotationStep == Time.StepCount || Above is { IsBetweenSteps: true };

    private World Drawn
    {
        get
        {
            if (!IsBetweenSteps)
                return InWorld;
            var glides = positionStep == Time.StepCount && Vector3.Distance(positionBeforeStep, localPosition) < JumpLength;
            var turns = rotationStep == Time.StepCount;
            var local = new World(
                glides ? Vector3.Lerp(positionBeforeStep, localPosition, Time.StepBlend) : localPosition,
                turns ? Quaternion.Lerp(rotationBeforeStep, localRotation, Time.StepBlend) : localRotation,
                localScale);
            return Above is { } parent ? local.Under(parent.Drawn) : local;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, InWorld.Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - Position) / WorldScale;

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.Looking(point - Position, up);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.FromEuler(degrees);

    private protected void Reparented()
    {
        positionStep = rotationStep = Never;
        Invalidate();
    }

    private void Invalidate()
    {
        worldIsStale = true;
        var below = Below;
        for (var i = 0; i < below.Count; i++)
            below[i].Invalidate();
        Moved?.Invoke();
    }

    private readonly record struct World(Matrix4x4 Matrix, Quaternion Rotation, Vector3 Scale)
    {
        public World(Vector3 position, Quaternion rotation, Vector3 scale) : this(
            (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position }, rotation, scale)
        {
        }

        public World Under(in World parent) => new(Matrix * parent.Matrix, parent.Rotation * Rotation, Scale * parent.Scale);
    }
}
