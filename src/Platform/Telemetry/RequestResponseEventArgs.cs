/*
 * Carries the HTTP status with which attribution answers a start.
 */
namespace Dravn.Platform.Telemetry;

public sealed class RequestResponseEventArgs(int statusCode) : EventArgs
{
    public int StatusCode => statusCode;
}
