namespace Tovoland.Services.Functional;

/// <summary>The side of a future that delivers its value. Subscribers run inside the completing call.</summary>
public interface IPromise<A>
{
    /// <summary>Logs an error if the future is complete already.</summary>
    void Complete(A a);

    /// <summary>Does nothing if the future is complete already.</summary>
    void TryComplete(A a);
}
