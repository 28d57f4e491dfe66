namespace Zelko.Server.Competitions;

/// <summary>A code that a player holds for one tournament.</summary>
internal sealed record ActivationCode(long AccountId, string Code, int EventId, CodeState State)
{
    public Competition Tournament => new(CompetitionKind.Tournament, EventId);

    public CodeState StateAt(DateTimeOffset now) => now < Tournament.Ends ? State : CodeState.Expired;
}
