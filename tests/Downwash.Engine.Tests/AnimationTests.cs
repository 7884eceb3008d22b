/*
 * Plays one-second clips on a single joint whose sideways offset equals the phase, so its X
 * position shows how far a state or fade has come.
 */
namespace Downwash.Tests;

public sealed class AnimationTests
{
    private readonly SceneObject joint = new("Joint") { LocalPosition = new(0, 5, 0) };
    private readonly AnimationPlayer player;
    private readonly TestGame game;

    public AnimationTests()
    {
        player = new AnimationPlayer
        {
            Joints = [joint],
            States = new Dictionary<string, AnimationClip>
            {
                ["loop"] = new(1, (phase, joints) => joints[0] = new(Vector3.Right * phase)),
                ["once"] = new(1, (phase, joints) => joints[0] = new(Vector3.Right * phase), Loops: false),
                ["rest"] = new(1, (_, _) => { }),
            },
            Triggers = new Dictionary<string, string> { ["stop"] = "rest" },
        };
        game = TestGame.With(scene => scene.Add(joint).Add(player));
    }

    /// <summary>
    /// After 1.5 seconds the loop has wrapped to 0.5, at half speed it stands at 0.75, and the clip
    /// that doesn't loop holds its end at 1. Play is called before every frame and must not restart
    /// the state.
    /// </summary>
    [Theory]
    [InlineData("loop", 1, 0.5f)]
    [InlineData("loop", 0.5f, 0.75f)]
    [InlineData("once", 1, 1)]
    public void A_state_plays_on_from_the_rest_pose_however_often_it_is_asked_for(string state, float speed, float x)
    {
        player.Speed = speed;
        game.BeforeFrame += () => player.Play(state);
        game.Wait(1.5f);
        Assert.Equal(x, joint.Position.X, 0.02f);
        Assert.Equal(5, joint.Position.Y);
    }

    [Fact]
    public void A_fade_that_is_cut_short_goes_on_from_the_pose_on_show()
    {
        player.Play("once");
        game.Wait(1.2f);
        player.SetTrigger("stop");
        game.Wait(0.1f);
        float interrupted = joint.Position.X;
        Assert.InRange(interrupted, 0.5f, 0.7f);

        // The new fade must start from the blended pose, about 0.6, and not jump to either clip's
        // own pose.
        player.CrossFade("loop", 1);
        game.Frames(1);
        Assert.Equal(interrupted, joint.Position.X, 0.02f);
    }
}
