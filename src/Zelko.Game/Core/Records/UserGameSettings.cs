namespace Zelko.Game.Core;

/// <summary>The account's switches on the wire: sound, music and engine sound (1 is on), and the steering.</summary>
public sealed class UserGameSettings
{
    public int s;
    public int m;
    public int e_s;
    public int t_c;
}
