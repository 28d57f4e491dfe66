namespace Zelko.Engine.Audio;

/// <summary>How a positioned sound fades between its minimum and maximum distance.</summary>
public enum Rolloff
{
    Logarithmic,
    Linear,
    Custom,
}
