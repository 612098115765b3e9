/*
 * Edits two values shared through Constants.ConstantsResource, so the panel keeps no speed of its
 * own and reads both back whenever it is enabled.
 */
using System.Globalization;

namespace CorvelleRun.Game;

/// <summary>Sets the factor that stands in for a level's difficulty in developer mode.</summary>
public sealed class SpeedTester : Component
{
    [Wired] public Label text = null!;
    [Wired] public Toggle useTestSpeedToggle = null!;
    public float incrementAmount = 0.25f;

    public void AddAmount() => Change(incrementAmount);

    public void SubstractAmount() => Change(-incrementAmount);

    protected override void OnCreated() => useTestSpeedToggle.Changed.Add(isOn => Constants.ConstantsResource.useTestSpeed = isOn);

    protected override void OnEnabled()
    {
        useTestSpeedToggle.IsOn = Constants.ConstantsResource.useTestSpeed;
        // Adding 0 leaves the speed alone and only writes it to the label.
        Change(0);
    }

    /// <summary>
    /// With the default step, 1 becomes 1.25.
    /// </summary>
    void Change(float amount) => text.Text = (Constants.ConstantsResource.testSpeed += amount).ToString(CultureInfo.InvariantCulture);
}
