namespace Zelko.Server.Mail;

/// <summary>
/// Stands in for a mail service: each mail becomes a text file in the data folder, which only the server's user can
/// read. A name is the time and a random part, so that sending never looks at the mail already there.
/// </summary>
internal sealed class Outbox(ServerOptions options, Calendar calendar)
{
    public void Send(OutgoingMail mail)
    {
        var folder = OwnerOnly.Folder(Path.Combine(options.DataDirectory, "outbox"));
        var name = $"{calendar.Now:yyyyMMdd-HHmmss}-{Secret.Id()[..8]}.txt";
        OwnerOnly.WriteAllText(
            Path.Combine(folder.FullName, name),
            $"To: {mail.To}\nSubject: {mail.Subject}\n\n{mail.Body}\n"
        );
        options.MailArrived?.Invoke(mail);
    }
}
