namespace Downwash.Game;

/// <summary>Tells the developer's service of a launch, if a host is set. The reply names the advert provider.</summary>
internal static class LaunchStatistics
{
    public static IEnumerable<Wait> Send()
    {
        // Without a host there is nothing to send, and nothing went wrong.
        if (Settings.Current.StatisticsHost == "")
            yield break;
        var isNew = PrefStore.GetInt("firstlaunch") == 0;
        var path = $"/heli/version.php?do={(isNew ? "new" : "visit")}&type=brumkettkesh";
        if (WebRequest.AddressOn(Settings.Current.StatisticsHost, path) is not { } address)
        {
            Trace("Stat Error : not reachable");
            yield break;
        }

        var request = new WebRequest(address);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is { } error)
        {
            Trace("Stat Error : " + error);
            yield break;
        }

        Trace(isNew ? "Stat Ok : FirstLaunch" : "Stat Ok : ReLaunch");
        if (!int.TryParse(request.Text.Split('\n')[0], out var provider) || provider == Config.PubProvider)
            yield break;
        Config.PubProvider = provider;
        PrefStore.SetInt("pubprovider", provider);
        PrefStore.Save();
    }

    private static void Trace(string line)
    {
        if (Config.DEBUG)
            Log.Info(line);
    }
}
