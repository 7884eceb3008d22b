namespace Downwash.Game;

/// <summary>Two hooks for the buttons of a test screen.</summary>
public sealed class ForceException : Component
{
    public void ForceNonFatalException() => throw new InvalidOperationException("test exception thrown");

    public void ClearDataAndQuit()
    {
        PrefStore.DeleteAll();
        App.Quit();
    }
}

/// <summary>Marks the picture of a test screen whose compression is being judged.</summary>
public sealed class TestCompression : Component;
