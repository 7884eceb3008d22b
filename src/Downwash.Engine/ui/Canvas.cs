using System.Runtime.InteropServices;

namespace Downwash.Engine;

internal readonly record struct PlacedElement(UiElement Element, UiFrame Frame, bool AboveGui);

/// <summary>The root of a retained-mode screen. It covers the whole screen; its children are drawn in their order.</summary>
public sealed class Canvas : Component
{
    /// <summary>From this sort order up, a canvas covers the immediate-mode drawing.</summary>
    public const int AboveGui = 100;

    /// <summary>The room that a screen can count on, in canvas units.</summary>
    public static readonly Vector2 DesignSize = new(800, 450);

    private static readonly List<Canvas> Shown = [];
    private static readonly List<PlacedElement> Placed = [];

    /// <summary>Pixels for each canvas unit. Until it is set, the largest at which the design size fits the screen.</summary>
    public float ScaleFactor
    {
        get => field > 0 ? field : MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);
        set;
    }

    /// <summary>The higher is drawn on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>The screen, in canvas units.</summary>
    public Vector2 Size => Screen.Size / ScaleFactor;

    internal UiFrame Frame => UiFrame.WholeScreen with { ToScreen = Matrix3x2.CreateScale(ScaleFactor), Size = Size };

    /// <summary>The elements of all canvases from back to front, in a list that the next call fills again.</summary>
    internal static ReadOnlySpan<PlacedElement> VisibleElements()
    {
        Placed.Clear();
        foreach (var canvas in Shown)
            canvas.Gather(canvas.Owner, canvas.Frame);
        return CollectionsMarshal.AsSpan(Placed);
    }

    protected override void OnEnable()
    {
        var index = Shown.Count;
        while (index > 0 && Shown[index - 1].SortOrder > SortOrder)
            index--;
        Shown.Insert(index, this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    private void Gather(SceneObject owner, in UiFrame frame)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is UiElement { IsActive: true } element)
                Placed.Add(new(element, frame, SortOrder >= AboveGui));
        }

        var mask = owner.Get<UiMask>();
        for (var i = 0; i < owner.Children.Count; i++)
        {
            var child = owner.Children[i];
            if (!child.Active || child.Get<Canvas>() is not null)
                continue;
            var inner = child.Get<UiRect>()?.Within(frame) ?? frame;
            Gather(child, mask?.Apply(frame, inner) ?? inner);
        }
    }
}
