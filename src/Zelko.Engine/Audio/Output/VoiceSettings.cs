namespace Zelko.Engine.Audio;

/// <summary>How a sound reaches the two ears right now.</summary>
internal readonly record struct VoiceSettings(float Left, float Right, float Pitch, float CutoffHz, bool Loop = false)
{
    private const float Faintest = 0.0005f;

    public bool IsAudible => Left + Right > Faintest && Pitch > 0f;
}
