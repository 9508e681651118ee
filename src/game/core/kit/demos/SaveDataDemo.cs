namespace Crustworks.Core;

/// <summary>Shows the saved level, with a button that raises it and saves at once.</summary>
public sealed class SaveDataDemo : Component
{
    public required Label LevelText { get; init; }

    public required Button RaiseButton { get; init; }

    protected override void OnCreated() => RaiseButton.Clicked += Raise;

    protected override void OnStarted() => Refresh();

    private void Raise()
    {
        SaveData.Instance.Level++;
        SaveSystem.SaveProgress();
        Refresh();
    }

    private void Refresh() => LevelText.Text = $"Current Level: {SaveData.Instance.Level}";
}
