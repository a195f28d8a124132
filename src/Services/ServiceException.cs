namespace NitroRibbon.Services;

public enum ServiceError { Unknown, Unavailable }

/// <summary>A failure that a service itself reports.</summary>
public sealed class ServiceException(ServiceError code, string message) : Exception(message)
{
    public ServiceError Code => code;
}
