using System.Collections;

namespace Tovoland.Services.Utils;

/// <summary>
/// A single-instance script that fetches something when it starts, then runs the actions waiting for it.
/// </summary>
public class FetchInstanceComponent<T> : InstanceComponent<T> where T : Script
{
    Action? m_Delegates;
    protected FetchType m_Status;

    /// <summary>Runs the action at once if the fetch has been reported already.</summary>
    public void RegisterRunAfterFetch(Action? d)
    {
        if (m_Status == FetchType.NotFetched)
            m_Delegates += d;
        else
            d?.Invoke();
    }

    protected override void Start() => StartRoutine(Fetch());

    /// <summary>
    /// An overrider sets <see cref="m_Status"/> to <see cref="FetchType.Fetched"/> when its data is ready.
    /// </summary>
    protected virtual IEnumerator Fetch()
    {
        yield return null;
    }

    protected virtual void OnFetched() => m_Delegates?.Invoke();

    protected override void Update()
    {
        if (m_Status != FetchType.Fetched)
            return;
        m_Status = FetchType.Finished;
        OnFetched();
    }
}
