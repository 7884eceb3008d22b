namespace Downwash.Content;

/// <summary>Builds the parts that mission objects share. Each builder adds a child to its parent, at a place in the world.</summary>
public static class MissionKit
{
    /// <summary>From the ground to the origin of a helicopter that stands on a pad.</summary>
    public const float StandingHeight = 1;

    /// <summary>How far from a star no tree should stand, if the helicopter comes for it with something hanging below.</summary>
    public const float StarClearing = 20;

    /// <summary>The object "Mission", for the kind's script. Its own sound is the star pickup's unless another is given.</summary>
    public static SceneObject Root(AudioClip? sound = null)
    {
        var root = new SceneObject(SceneNames.Mission);
        root.Add(new AudioSource { Clip = sound ?? Sounds.Star });
        return root;
    }

    extension(SceneObject parent)
    {
        /// <summary>An empty object that marks a point.</summary>
        public SceneObject Mark(string name, Vector3 position) => parent.Mark(name, new Pose(position));

        public SceneObject Mark(string name, Pose pose)
        {
            var mark = parent.AddChild(name);
            mark.Pose = pose;
            return mark;
        }

        /// <summary>The pose of a helicopter that stands at a place.</summary>
        public SceneObject Stand(string name, Place place) => parent.Mark(name, place.Above(StandingHeight).Pose);

        /// <summary>
        /// The start of an intro flight. It faces its target, so that a drift to the right swings the view around it.
        /// </summary>
        public SceneObject CameraPoint(Vector3 from, Vector3 target, string name = "CameraFirstPos") =>
            parent.Mark(name, new Pose(from, (target - from).Heading));

        /// <summary>A solid prop that comes and goes with the mission.</summary>
        public void Put(Prop prop, Pose pose) => parent.AddChild(prop.ToObject("Prop")).Pose = pose;

        /// <summary>A further sound of the mission, heard alike everywhere.</summary>
        public AudioSource Sound(string name, AudioClip clip) => parent.AddChild(name).Add(new AudioSource { Clip = clip });

        /// <summary>A spinning star to fly through.</summary>
        public TPickup Pickup<TPickup>(Vector3 position) where TPickup : StarPickup, new() =>
            parent.AddChild(GoldStars.Build("Star", position)).Add(new TPickup());

        /// <summary>An unseen, upright cylinder of a trigger, from a little below a point up to a height above it.</summary>
        public TZone Zone<TZone>(TZone zone, Vector3 foot, float radius, float height = 80, string name = "SlowZone")
            where TZone : Component
        {
            const float Depth = 10;
            var volume = parent.Mark(name, foot);
            volume.Add(new CylinderCollider
            {
                Radius = radius,
                Height = height + Depth,
                Center = Vector3.Up * (height - Depth) / 2,
                IsTrigger = true,
            });
            return volume.Add(zone);
        }

        /// <summary>The pad that ends the mission, with a deck that also serves on a roof or on uneven ground.</summary>
        /// <param name="place">The middle of the deck.</param>
        /// <param name="armed">Whether a landing counts from the start, before any script has armed the pad.</param>
        /// <param name="name">What the script looks it up by.</param>
        public SceneObject EndPad(Place place, bool armed = false, string name = SceneNames.EndMission)
        {
            var pad = parent.Mark(name, place.Pose);
            pad.AddChild(PadLooks.Deck());
            PadLooks.AddTrigger(pad);
            pad.Add(PadLooks.Light(Color.White));
            pad.Add(new Clignote { isWarning = armed, colorWarn = PadLooks.Armed });
            pad.Add(new EndMission());
            return pad;
        }

        /// <summary>The column of falling rings over a target. While it is shown, each new objective's arrow points at it.</summary>
        public SceneObject Beacon(Vector3 target) => parent.AddChild(BeaconLook.Build(target));
    }
}
