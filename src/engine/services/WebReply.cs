namespace Kelvrano.Engine;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    Success,
    NetworkError,
    HttpError,
}

/// <summary>The answer to a web request. Its error text never quotes the address, whose query may hold a key.</summary>
public sealed record WebReply(WebOutcome Outcome, string Body = "", string? DateHeader = null, string Error = "");
