/*
 * Pairs a message with its level, which the text form shows in brackets for levels other than
 * Info.
 */
namespace Plumeline.Engine;

/// <param name="Message">May hold colour tags.</param>
public readonly record struct LogLine(LogLevel Level, string Message)
{
    public override string ToString() =>
        Level == LogLevel.Info ? RichText.ToPlain(Message) : $"[{Level}] {RichText.ToPlain(Message)}";
}
