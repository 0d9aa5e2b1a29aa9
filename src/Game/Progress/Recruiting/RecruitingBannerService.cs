using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress.Recruiting;

/// <summary>Pulls on one banner and grants what comes up. The screens take the payment beforehand.</summary>
public sealed class RecruitingBannerService(
    RecruitingBanner banner, IProgressDataService progressDataService, CurrencyService currencyService)
{
    /// <summary>Each pull is granted before the next is drawn, so a hero drawn twice is new only once.</summary>
    public List<RecruitingResultData> Pull(int count)
    {
        var results = new List<RecruitingResultData>();
        for (var i = 0; i < count; i++)
        {
            var result = banner.Pull();
            ProcessOutcome(result);
            results.Add(result);
        }
        return results;
    }

    public List<RarityProbability> GetRarityProbabilities() => banner.GetRarityProbabilities();

    public List<CharacterProbability> GetCharacterProbabilities(ERarityType rarity) => banner.GetCharacterProbabilities(rarity);

    public bool IsDailyRecruitAvailable() => banner.IsDailyRecruitAvailable();

    public void SetLastDailyRecruitTime() => banner.SetLastDailyRecruitTime();

    private void ProcessOutcome(RecruitingResultData result)
    {
        switch (result.Outcome)
        {
            case ERecruitingOutcome.NewCharacter:
                progressDataService.CharactersInventory.AddCharacter(new CharacterData(result.CharacterId, 1));
                break;
            case ERecruitingOutcome.DuplicateDna:
                banner.GetCharacterData(result.CharacterId)?.AddDna(result.DnaAmount);
                break;
            case ERecruitingOutcome.DuplicateCurrency:
                currencyService.AddCurrency(result.CurrencyType, result.CurrencyAmount);
                break;
        }
    }
}
