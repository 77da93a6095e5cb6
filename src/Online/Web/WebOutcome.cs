namespace Online;

public enum WebOutcome
{
    Success,

    /// <summary>No answer came: refused, cut off, timed out, or not an address at all.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The server answered, but its answer could not be taken in.</summary>
    DataError,
}
