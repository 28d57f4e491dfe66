namespace Zelko.Server.Mail;

/// <summary>A mail that carries a login code.</summary>
public sealed record OutgoingMail(string To, string Subject, string Body, string Code);
