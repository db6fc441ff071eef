namespace Quillan;

/// <summary>A partner card: the partner row it shows.</summary>
public interface IPartnerCard : IDragCard
{
    int PartnerId { get; }
}
