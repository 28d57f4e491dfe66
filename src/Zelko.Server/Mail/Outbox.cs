namespace Zelko.Server.Mail;

/// <summary>Stands in for a mail service: each mail becomes a text file in the data folder.</summary>
internal sealed class Outbox(ServerOptions options, Calendar calendar)
{
    public void Send(OutgoingMail mail)
    {
        var folder = Directory.CreateDirectory(Path.Combine(options.DataDirectory, "outbox"));
        var name = $"{calendar.Now:yyyyMMdd-HHmmss}-{folder.EnumerateFiles().Count() + 1}.txt";
        File.WriteAllText(
            Path.Combine(folder.FullName, name),
            $"To: {mail.To}\nSubject: {mail.Subject}\n\n{mail.Body}\n"
        );
        options.MailArrived?.Invoke(mail);
    }
}
