using MimeKit;

namespace Velmora.Game.Tests.shell;

/// <summary>A mail as the server took it: the envelope addresses and the parsed message.</summary>
public sealed record ReceivedMail(string EnvelopeFrom, IReadOnlyList<string> EnvelopeTo, MimeMessage Message);
