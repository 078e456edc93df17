/// <summary>The bridge to one platform's store.</summary>
public interface IPlatformRate
{
    Task TryReview();
}
