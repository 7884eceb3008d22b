/*
 * Checks that the ad consent outlives the object that stored it, and that second copies of the
 * service manager and the overlay handler change nothing. Each test starts from an empty game.
 */
namespace Downwash.Tests;

public class FacadeTests
{
    [Fact]
    public void Consent_is_read_back_by_the_next_ad_facade()
    {
        TestGame.Empty();
        var first = Scene.Spawn(new SceneObject("Ads")).Add(new AdNetworkManager());
        Assert.False(first.IsMatureUser() || first.IsPersonalisationGranted());

        first.SetMatureUser(true);
        // Nothing is handed over, so the second facade can know the choice only from what the
        // first one stored.
        var second = Scene.Spawn(new SceneObject("Ads")).Add(new AdNetworkManager());

        Assert.Equal((second, true, false), (AdNetworkManager.instance, second.IsMatureUser(), second.IsPersonalisationGranted()));
    }

    [Fact]
    public void Second_copies_of_the_services_add_nothing()
    {
        TestGame.Empty();
        var holder = Scene.Spawn(new SceneObject("Services"));
        var (first, second) = (holder.Add(new ServicesManager()), holder.Add(new ServicesManager()));
        var overlays = Enumerable.Range(0, 2)
            .Select(_ => Scene.Spawn(new SceneObject("Overlay")).Add(new LoadAdsOverlayHandler())).ToArray();

        // The second manager gives out the first one's messaging manager, and the second overlay
        // is destroyed.
        Assert.Equal((6, first.messagingManager), (holder.Components.Count, second.messagingManager));
        Assert.Equal((true, true), (overlays[0].Owner.SurvivesSceneLoads, overlays[1].IsDestroyed));
    }
}
