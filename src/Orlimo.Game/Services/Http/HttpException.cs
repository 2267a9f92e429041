namespace Pelk.Orlimo.Services.Http;

/// <summary>A request that met a network error or was answered with an error status.</summary>
public sealed class HttpException(string url, int code, bool isNetworkError, bool isHttpError, string message)
    : Exception(message)
{
    /// <summary>The text form of the whole request.</summary>
    public string Url => url;

    /// <summary>0 when no answer came.</summary>
    public int Code => code;

    public bool IsNetworkError => isNetworkError;
    public bool IsHttpError => isHttpError;

    public override string ToString() =>
        $"url={Url} code={Code} isNetworkError={IsNetworkError} isHttpError={IsHttpError} message={Message}";
}
