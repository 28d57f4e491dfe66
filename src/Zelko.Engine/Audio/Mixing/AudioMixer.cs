/*
 * Holds one transition clock that its groups share. TransitionTo gives each group a new target and
 * then restarts the clock; a group works out its tone from TransitionProgress when asked, so
 * nothing is updated per tick. Parameter decibels skip this path and take effect at once.
 */
namespace Zelko.Engine.Audio;

/// <summary>Groups whose levels follow snapshots and, independently of those, named decibel parameters.</summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> groups = [];
    private readonly Dictionary<string, AudioMixerGroup> parameters = [];
    private float transitionStart;
    private float transitionSeconds;

    internal float TransitionProgress =>
        transitionSeconds > 0f ? Scalar.Clamp01((Clock.UnscaledTime - transitionStart) / transitionSeconds) : 1f;

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, string? volumeParameter = null)
    {
        var group = new AudioMixerGroup(this, name, parent);
        groups.Add(group);
        if (volumeParameter is not null)
            parameters.Add(volumeParameter, group);
        return group;
    }

    public float GetDecibels(string parameter) => parameters[parameter].ParameterDecibels;

    public void SetDecibels(string parameter, float decibels) => parameters[parameter].ParameterDecibels = decibels;

    /// <summary>Moves, in unscaled time and from wherever it is now, to a weighted mean of snapshots.</summary>
    public void TransitionTo(ReadOnlySpan<AudioSnapshot> snapshots, ReadOnlySpan<float> weights, float seconds)
    {
        foreach (var group in groups)
        {
            var (mean, total) = (GroupTone.Neutral, 0f);
            for (var i = 0; i < snapshots.Length; i++)
            {
                if (weights[i] <= 0f)
                    continue;
                total += weights[i];
                // Dividing by the running total yields the weighted mean: weights 1 and 3 blend by
                // 1/1, then by 3/4.
                mean = GroupTone.Blend(mean, snapshots[i][group], weights[i] / total);
            }

            // Must come before the clock restarts, because the group takes its tone at the old
            // progress as its new starting point.
            group.HeadFor(mean);
        }

        (transitionStart, transitionSeconds) = (Clock.UnscaledTime, seconds);
    }
}
