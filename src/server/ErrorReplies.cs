using Microsoft.AspNetCore.WebUtilities;

namespace Plumeline.Server;

/// <summary>Gives every failed request an <see cref="ErrorMessage"/> body, including those the framework turns away.</summary>
internal static class ErrorReplies
{
    public static async Task Handle(HttpContext context, RequestDelegate next)
    {
        var response = context.Response;
        try
        {
            // Left to the framework, an unknown character set would count as the server's fault.
            if (context.Request.GetTypedHeaders().ContentType?.Charset is { HasValue: true } charset
                && !charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase))
            {
                throw new RefusalException(415, "unsupported_media_type", "Bodies are UTF-8.");
            }

            await next(context);
        }
        catch (RefusalException refusal)
        {
            response.StatusCode = refusal.Status;
            if (refusal.RetryAfter is { } seconds)
            {
                response.Headers.RetryAfter = $"{seconds}";
            }

            await response.WriteAsJsonAsync(new ErrorMessage(refusal.Error, refusal.Message));
        }

        if (response.StatusCode >= 400 && !response.HasStarted)
        {
            var reason = ReasonPhrases.GetReasonPhrase(response.StatusCode);
            await response.WriteAsJsonAsync(new ErrorMessage(reason.ToLowerInvariant().Replace(' ', '_'), reason));
        }
    }
}
