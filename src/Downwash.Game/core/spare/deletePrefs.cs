namespace Downwash.Game;

/// <summary>A developer's tool: placed in a scene, it wipes the progress or completes the first missions.</summary>
public sealed class deletePrefs : Component
{
    public bool isdelete;
    public bool completeLevels;
    public int levelsCount;

    protected override void OnWake()
    {
        if (isdelete)
            PrefStore.DeleteAll();
        for (var id = 1; completeLevels && id <= levelsCount; id++)
        {
            Config.STARS += 3 - PrefStore.GetInt($"mission_{id}");
            PrefStore.SetInt($"mission_{id}", 3);
            PrefStore.SetInt("stars", Config.STARS);
            PrefStore.Save();
        }
    }
}
