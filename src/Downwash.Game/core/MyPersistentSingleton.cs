namespace Downwash.Game;

/// <summary>Keeps the first object that carries it across scene loads, and destroys every later one.</summary>
public sealed class MyPersistentSingleton : Component
{
    public static MyPersistentSingleton? instance { get; private set; }

    /// <summary>Ahead of everything, so that a surplus copy is gone before anything on it wakes.</summary>
    public override int Order => int.MinValue;

    protected override void OnWake()
    {
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.SurvivesSceneLoads = true;
    }
}
