namespace Tovoland.Services.Utils;

// How a texture lies on the ribbon: u runs along it, and v across.
public partial class LineOnTransformsEx
{
    /// <summary>Repeats of the texture to a unit of length, at a scale of 1.</summary>
    const float RepeatsPerUnit = 0.1f;

    /// <summary>Swaps u and v.</summary>
    public bool m_RotateXY;

    public bool m_FlipX;
    public bool m_FlipY;

    /// <summary>Repeats the texture by length. Otherwise it spans the curve <see cref="m_UvMul"/> times.</summary>
    public bool m_WrapUvs = true;

    public float m_UvMul = 1;
    public Vector2 m_UvOffset;
    public Vector2 m_UvScale = Vector2.One;

    /// <summary>Pins a repeating texture to the end of the curve, and not to its start.</summary>
    public bool m_UvLockEnd;

    void BuildUvs()
    {
        var (first, last) = m_FlipY ? (1, 0) : (0, 1);
        var direction = m_FlipX ? -1 : 1;
        if (m_WrapUvs)
            BuildUvsWithWrap(direction * m_UvScale.X * RepeatsPerUnit, first, last);
        else
            BuildUvs0To1(direction * m_UvMul / m_AllHermitePointsCount, first, last);
    }

    void BuildUvs0To1(float perStep, float first, float last)
    {
        for (var row = 0; row <= m_SegmentsCount; row++)
            SetUvRow(row, row * perStep, first, last);
    }

    void BuildUvsWithWrap(float perUnit, float first, float last)
    {
        var u = m_UvOffset.X + first - (m_UvLockEnd ? perUnit / m_AllLengthInv : 0);
        var (vFirst, vLast) = (first * m_UvScale.Y + m_UvOffset.Y, last * m_UvScale.Y + m_UvOffset.Y);
        for (var step = 0; step <= m_SegmentsFrom + m_SegmentsCount; step++)
        {
            if (step >= m_SegmentsFrom)
                SetUvRow(step - m_SegmentsFrom, u, vFirst, vLast);
            u += perUnit * m_HermiteLineLength[step];
        }
    }

    void SetUvRow(int row, float u, float vFirst, float vLast)
    {
        for (var j = 0; j < RowLength; j++)
        {
            var v = Maths.Lerp(vFirst, vLast, j / (RowLength - 1f));
            m_Container.Uvs[row * RowLength + j] = m_RotateXY ? new(v, u) : new(u, v);
        }
    }
}
