namespace Wavebreak.Game;

/// <summary>Claims its row's goal; every goal list of the scene then shows the new standing.</summary>
public class GoalClaimButton : BaseButton
{
    public const string Caption = "CLAIM";

    protected override void OnClick()
    {
        var row = GetComponentInParent<GoalRow>();
        if (row?.Goal is { } goal && GoalTracker.Current.Claim(goal))
        {
            GoalList.RefreshAll();
        }
    }
}
