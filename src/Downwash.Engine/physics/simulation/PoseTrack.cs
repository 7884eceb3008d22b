namespace Downwash.Engine;

/// <summary>
/// The poses that a kinematic body was given, and when. A pose written in a frame, or by a parent's last step, is already old
/// when the next step needs it; carrying it forward at its last pace turns those jerks into steady motion.
/// </summary>
internal struct PoseTrack(Pose start)
{
    /// <summary>A pose is carried forward for at most this many times the wait between the last two.</summary>
    private const float Patience = 2.5f;

    private Pose latest = start, earlier = start;
    private double latestAt = Time.ExactNow, earlierAt = Time.ExactNow;

    public void Note(Pose pose, double time)
    {
        if (time > latestAt)
            (earlier, earlierAt) = (latest, latestAt);
        (latest, latestAt) = (pose, time);
    }

    /// <summary>Forgets the pace, after a jump.</summary>
    public void Halt() => (earlier, earlierAt) = (latest, latestAt);

    public readonly Pose At(double time)
    {
        double age = time - latestAt, wait = latestAt - earlierAt;
        if (age <= 0 || wait <= 0 || age > Patience * wait + Time.Step)
            return latest;
        float share = (float)(age / wait);
        return new Pose(
            latest.Position + (latest.Position - earlier.Position) * share,
            Quaternion.Lerp(earlier.Rotation, latest.Rotation, 1 + share));
    }
}
