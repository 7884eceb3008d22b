using System.Collections.Concurrent;
using System.Reflection;

namespace Downwash.Engine;

/// <summary>
/// What the first frame of a scene would draw for the first time, made beforehand on the cores that built it: the pictures of
/// what is shown at once, and the light of its terrains.
/// </summary>
public static class FirstFrame
{
    [ProcessCache]
    private static readonly ConcurrentDictionary<Type, Func<object, object?>[]> readers = new();

    /// <summary>For <see cref="SceneLoader.Preparing"/>: the scene has been built and not yet entered.</summary>
    public static void Prepare(IReadOnlyList<SceneObject> roots)
    {
        var shown = Shown(roots);
        var pictures = shown.SelectMany(item => item.Components).SelectMany(PicturesOf).Distinct().ToArray();
        Parallel.Invoke(
            () => Sunlight.Prepare(shown),
            () => Parallel.ForEach(pictures, picture => _ = picture.Pixels));
    }

    /// <summary>The objects of a scene that are not hidden, nor below a hidden one.</summary>
    public static SceneObject[] Shown(IReadOnlyList<SceneObject> roots)
    {
        return [.. roots.SelectMany(Below)];

        static IEnumerable<SceneObject> Below(SceneObject item) => item.Active ? [item, .. item.Children.SelectMany(Below)] : [];
    }

    /// <summary>The pictures that a component holds itself or through its materials.</summary>
    public static IEnumerable<Picture> PicturesOf(Component component)
    {
        foreach (var read in readers.GetOrAdd(component.GetType(), ReadersOf))
        {
            switch (read(component))
            {
                case Picture picture:
                    yield return picture;
                    break;
                case Material { Texture: { } texture }:
                    yield return texture;
                    break;
            }
        }
    }

    private static Func<object, object?>[] ReadersOf(Type type)
    {
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        static bool Holds(Type held) => held == typeof(Picture) || held == typeof(Material);
        var readers = new List<Func<object, object?>>();
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Instance | BindingFlags.DeclaredOnly))
            {
                if (Holds(field.FieldType))
                    readers.Add(field.GetValue);
            }
        }
        return [.. readers];
    }
}
