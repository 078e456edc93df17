namespace Tovoland.Services.Utils;

/// <summary>The moving average of the last few numbers. A number that spoils the sum starts it over.</summary>
public sealed class AverageNumber(int count)
{
    readonly float[] numbers = count >= 1 ? new float[count] : throw new ArgumentOutOfRangeException(nameof(count));
    int index;
    int addedCount;

    public float sum { get; private set; }
    public float average => addedCount == 0 ? 0 : sum / addedCount;

    public void Add(float number)
    {
        sum = sum - numbers[index] + number;
        if (float.IsNaN(sum))
        {
            Array.Clear(numbers);
            sum = number = float.IsNaN(number) ? 0 : number;
        }

        numbers[index] = number;
        index = (index + 1) % numbers.Length;
        addedCount = Math.Min(addedCount + 1, numbers.Length);
    }
}
