namespace Pelk.Orlimo.Services.Http;

/// <summary>The name of a value is the method that is sent.</summary>
public enum HttpMethods
{
    GET,
    POST,
    PUT,
    DELETE,
    PATCH,
}
