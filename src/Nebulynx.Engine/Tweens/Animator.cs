/*
 * Poses nodes over time from keyframed curves. Animator.Define makes an empty animation that Key
 * fills, and Play or Queue puts it on a track. Update advances the tracks from the lowest index
 * up, so where two of them set the same channel of a part, the higher one wins. A track holds one
 * playing entry, its time and a queue, and hands the time to Pose, which samples the curves and
 * writes to the nodes.
 */
namespace Nebulynx.Engine;

public enum Channel
{
    /// <summary>
    /// X and Y, like ScaleX and ScaleY, must stay neighbours in this order: Set subtracts the first
    /// of the pair to get the vector element, 0 or 1.
    /// </summary>
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,
    Alpha,
}

/// <summary>A value at a moment of an animation; the ease is that of the way there.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>Keyframes for the parts of a figure. It lasts until its last key.</summary>
public sealed class Animation
{
    private readonly List<(Node Part, Channel Channel, Keyframe[] Keys)> curves = [];

    public float Duration { get; private set; }

    /// <summary>
    /// Needs at least one key, in rising order of time: the last gives the curve's length, and
    /// Sample stops at the first key later than the time.
    /// </summary>
    public Animation Key(IHasNode part, Channel channel, params Keyframe[] keys)
    {
        curves.Add((part.Node, channel, keys));
        Duration = Math.Max(Duration, keys[^1].Time);
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var (part, channel, keys) in curves)
            Set(part, channel, Sample(keys, time));
    }

    private static float Sample(Keyframe[] keys, float time)
    {
        // With keys (0, 0), (1, 10) and (2, 0) and the default ease, time 1.5 is halfway from the
        // second to the third and gives 5. Before the first key the share is negative, which the
        // ease turns into 0, so the first value holds.
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(
                    from.Value,
                    to.Value,
                    to.Ease.Apply((time - from.Time) / (to.Time - from.Time))
                );
        }
        return keys[^1].Value;
    }

    private static void Set(Node part, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X or Channel.Y:
                part.Position = part.Position.WithElement(channel - Channel.X, value);
                break;
            case Channel.ScaleX or Channel.ScaleY:
                part.Scale = part.Scale.WithElement(channel - Channel.ScaleX, value);
                break;
            case Channel.Scale:
                part.Scale = new(value);
                break;
            case Channel.Rotation:
                part.Rotation = value;
                break;
            case Channel.Alpha:
                part.Alpha = value;
                break;
        }
    }
}

/// <summary>Plays named animations on numbered tracks; a higher track is posed over a lower one.</summary>
public sealed class Animator : Component, IUpdate
{
    private readonly Dictionary<string, Animation> animations = [];
    private readonly List<Track> tracks = [];

    public Animation Define(string name) => animations[name] = new Animation();

    public bool IsPlaying(int track = 0) => TrackAt(track).Playing is not null;

    public void Play(string name, bool loop = false, int track = 0)
    {
        TrackAt(track).Queue.Clear();
        TrackAt(track).Start(new(animations[name], loop, 0));
    }

    /// <summary>Plays an animation <paramref name="after"/> seconds from the start of the one before, or at its end.</summary>
    public void Queue(string name, bool loop = false, int track = 0, float? after = null)
    {
        // On an idle track the animation starts at once, whatever the value of after.
        if (IsPlaying(track))
            TrackAt(track).Queue.Enqueue(new(animations[name], loop, after));
        else
            Play(name, loop, track);
    }

    /// <summary>Stops a track. The parts keep their pose.</summary>
    public void Clear(int track = 0)
    {
        TrackAt(track).Queue.Clear();
        TrackAt(track).Playing = null;
    }

    public void Update()
    {
        foreach (var track in tracks)
            track.Advance(Time.Delta);
    }

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track());
        return tracks[index];
    }

    private readonly record struct Entry(Animation Animation, bool Loops, float? After);

    private sealed class Track
    {
        private float time;

        public Entry? Playing { get; set; }
        public Queue<Entry> Queue { get; } = [];

        public void Start(Entry entry)
        {
            (Playing, time) = (entry, 0);
            entry.Animation.Pose(0);
        }

        public void Advance(float seconds)
        {
            if (Playing is not var (animation, loops, _))
                return;

            time += seconds;
            // The time wraps only while nothing is queued. With an entry waiting it counts on, so
            // a loop of 1 second can reach an after of 2.5, while the pose is wrapped separately.
            if (loops && Queue.Count == 0)
                time %= animation.Duration;
            animation.Pose(loops ? time % animation.Duration : time);

            // If a single run of 1 second is followed by an entry with an after of 1.5, it holds
            // its last pose for the half second between and still counts as playing.
            if (Queue.TryPeek(out var next) && time >= (next.After ?? animation.Duration))
                Start(Queue.Dequeue());
            else if (!loops && time >= animation.Duration && Queue.Count == 0)
                Playing = null;
        }
    }
}
