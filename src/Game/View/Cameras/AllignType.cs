/// <summary>The axes along which a <see cref="CameraAlign"/> follows the camera.</summary>
public enum AllignType
{
    All,
    X,
    Y,
}
