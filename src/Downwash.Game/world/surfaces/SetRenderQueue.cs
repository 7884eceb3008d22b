namespace Downwash.Game;

/// <summary>Sets the render queues of its object's renderers, in their order.</summary>
public sealed class SetRenderQueue : Component
{
    public int[] m_queues = [Material.TransparentQueue];

    protected override void OnWake()
    {
        foreach (var (renderer, queue) in Owner.Components.OfType<MeshRenderer>().Zip(m_queues))
            renderer.OwnMaterial().RenderQueue = queue;
    }
}
