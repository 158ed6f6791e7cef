namespace Blabbit.Gameplay.Minigames.Rocket;

public sealed class EconomyData
{
    /// <summary>The coins that flights earn and the shop takes.</summary>
    public float FM;
    public float PM;
    public float Energy;
}

/// <summary>The rocket game's own purse. It is never saved: every run starts it empty.</summary>
public sealed class Economy
{
    private readonly EconomyData data = GameSerializer.Instance.GetElement<EconomyData>("economy_data") ?? new();

    public Economy() => data.FM = 0;

    public static Economy Instance => Launch.State<Economy>();

    /// <summary>FM to the nearest whole coin, halves to the even one.</summary>
    public int WholeFM => (int)MathF.Round(data.FM);

    public void AddFM(float amount) => data.FM += amount;

    public void AddPM(float amount) => data.PM += amount;

    public void AddEnergy(float amount) => data.Energy += amount;

    public float GetFM() => data.FM;

    public float GetPM() => data.PM;

    public float GetEnergy() => data.Energy;

    public void ResetFM() => data.FM = data.PM = 0;
}
