namespace Lapmoor.TimeStamper;

/// <summary>A countdown that <see cref="MainUpdate"/> advances.</summary>
public interface ITimedObject
{
    /// <summary>Seconds elapsed.</summary>
    float CurrentTime { get; set; }

    float EndTime { get; set; }

    bool isLoading { get; }

    int TimerID { get; set; }

    void OnEndTime();
}
