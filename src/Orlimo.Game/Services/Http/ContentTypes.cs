/*
 * Names the body formats, whose descriptions HttpResource sends; JSON is the default.
 */
using System.ComponentModel;

namespace Pelk.Orlimo.Services.Http;

public enum ContentTypes
{
    [Description("application/json")]
    JSON,

    [Description("text/plain")]
    TEXT,

    [Description("multipart/form-data")]
    FORMDATA,
}
