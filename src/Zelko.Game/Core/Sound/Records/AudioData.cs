namespace Zelko.Game.Core;

/// <summary>One sound of a collection: its clip and how it is played.</summary>
public sealed class AudioData
{
    public bool enableAudioData { get; init; } = true;
    public AudioClip? audioClip { get; init; }

    /// <summary>The content key of a clip that is loaded on first use, when there is no <see cref="audioClip"/>.</summary>
    public string? audioClipAssetRef { get; init; }

    public SoundType soundType { get; init; }
    public bool preDownloadClip { get; init; }
    public bool playInLowSettings { get; init; } = true;
    public float volumeScale { get; init; } = 1f;
    public bool loop { get; init; }
    public float pitch { get; init; } = 1f;
    public float spatialBlend { get; init; }
    public float dopplerLevel { get; init; } = 1f;
    public int spread { get; init; }
    public Rolloff rolloffMode { get; init; }

    /// <summary>A zero stands for the usual distance.</summary>
    public Vector2 minMaxDistance { get; init; }

    public TransitionMode transitionMode { get; set; }

    /// <summary>Seconds of silence after the clip.</summary>
    public float transitionDelay { get; set; }

    public float fadeDuration { get; set; }

    internal bool IsPositioned => spatialBlend > 0f;
    internal bool IsPositionedLoop => loop && IsPositioned;
}
