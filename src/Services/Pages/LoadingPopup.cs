/*
 * Runs a routine that turns the image while enabled, and on disable stops it and sets the image's
 * angles back to zero.
 */
using System.Collections;

namespace Tovoland.Services.PagePopups;

/// <summary>A spinner that turns in steps while it is enabled.</summary>
public sealed class LoadingPopup : Script
{
    /// <summary>
    /// Twelve steps of 30 degrees make a full turn, which takes about 12 × 0.15 = 1.8 seconds.
    /// </summary>
    const float StepDegrees = 30;
    const float StepSeconds = 0.15f;

    Transform _loadingImageTransform = null!;

    protected override void OnEnable()
    {
        _loadingImageTransform.LocalAngles = Vector3.Zero;
        StartRoutine(Spin());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        _loadingImageTransform.LocalAngles = Vector3.Zero;
    }

    IEnumerator Spin()
    {
        var pause = Wait.Seconds(StepSeconds);
        while (true)
        {
            _loadingImageTransform.LocalAngles -= new Vector3(0, 0, StepDegrees);
            yield return pause;
        }
    }
}
