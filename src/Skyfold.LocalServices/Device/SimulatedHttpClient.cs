/*
 * Journals each request, then answers after the service's delay with a status code that its
 * outcome decides.
 */
using System.Net;
using OrvantaSDK;

namespace Skyfold.LocalServices;

/// <summary>Answers every request with an empty body; nothing leaves the machine.</summary>
public sealed class SimulatedHttpClient() : SimulatedService(Name), IHttpClient
{
    public const string Name = "http";

    public Task<HttpResponse> Get(string url)
    {
        Journal.Record("get", ("url", url));
        return AnswerAsync(() => new HttpResponse(Code(), []));
    }

    /// <summary>
    /// The arms are tried in order, so being offline gives 0 even when told to throw. It runs
    /// inside the answer, so a throw fails the task, not the call to Get.
    /// </summary>
    private int Code() => Outcome switch
    {
        _ when !Application.IsOnline => 0,
        Outcome.Success => (int)HttpStatusCode.OK,
        Outcome.NoFill => (int)HttpStatusCode.NotFound,
        Outcome.Throw => throw Failure(),
        _ => (int)HttpStatusCode.InternalServerError,
    };
}
