/*
 * Lets the player drag a hero onto a team slot and stores the new team. Initialize loads the card,
 * after which the Draggable calls PickUp, Hover and Drop. They share targetCard, the slot now in
 * reach, and Target keeps its glow in step. A drop without a target slides the card back; a drop
 * on a slot changes and saves the active party, then returns the panel to its main view.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Party;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.Game.Heroes.Cards;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Heroes.Panel;

/// <summary>The card that the player drags onto a team slot.</summary>
sealed class AssignmentCard : Manager<AssignmentCard>
{
    /// <summary>How near to a slot's centre the card must come.</summary>
    const float distanceThreshold = 200;
    const float ReturnSeconds = 0.2f;

    readonly HeroCard assignmentCard = new("DragCardFace");
    /// <summary>
    /// Indexed by the slot's place in TeamCardList, so it needs an entry for each team card.
    /// </summary>
    int[] assignability = [1, 1, 1];
    HeroCard? targetCard;

    public AssignmentCard()
    {
        assignmentCard.Face.PassThrough = true;
        CardTransform = new Node("AssignmentCard", assignmentCard.Face).Sized(HeroCardFace.Width, HeroCardFace.Height).Blocking()
            .With(new Draggable { Began = PickUp, Moved = Hover, Dropped = Drop });
    }

    /// <summary>The dragged node. It rests at the centre of its parent.</summary>
    public Node CardTransform { get; }
    public string InputCardHeroName => assignmentCard.CharacterData.Name;

    static HeroPanelManager Panel => HeroPanelManager.Instance;

    /// <summary>
    /// Opens all three slots again, so a restriction through SetAssignability has to come after
    /// this call.
    /// </summary>
    public void Initialize(HeroCard inputCard)
    {
        CardTransform.Position = Vector2.Zero;
        assignmentCard.Show(inputCard.CharacterData, isOwned: true, CardListType.Team);
        SetAssignability(1, 1, 1);
    }

    /// <summary>A slot given 0 refuses the card.</summary>
    public void SetAssignability(int left, int middle, int right) => assignability = [left, middle, right];

    void PickUp()
    {
        AudioManager.Play(Sounds.UI.PickUpCard);
        targetCard = null;
    }

    void Hover()
    {
        // The slot index is the one before filtering, so it matches assignability. With [0, 1, 1]
        // the left slot is refused even at distance 10. If no card passes, MinBy gives null.
        var nearest = Panel.TeamCardList
            .Where((card, slot) => assignability[slot] != 0 && DistanceTo(card) < distanceThreshold).MinBy(DistanceTo);
        // The sound plays only when another slot becomes the nearest, not at each movement within
        // the same slot's reach.
        if (nearest is not null && nearest != targetCard)
        {
            AudioManager.Play(Sounds.UI.HoverCard);
        }

        Target(nearest);
    }

    void Drop()
    {
        // Kept in a local because the next line clears targetCard along with the glow.
        var target = targetCard;
        Target(null);
        if (target is null)
        {
            AudioManager.Play(Sounds.UI.DropCard);
            CardTransform.MoveTo(Vector2.Zero, ReturnSeconds, Ease.Out);
            return;
        }

        AudioManager.Play(Sounds.UI.AssignCard);
        var party = PartyDataManager.Instance.GetActivePartyData();
        var (from, to) = (party.Party0.IndexOf(InputCardHeroName), Panel.TeamCardList.IndexOf(target));
        // A hero already in the team swaps places: with [A, B, C], dropping A on the third slot
        // first gives [C, B, C], then [C, B, A]. For a hero from outside, IndexOf gives -1 and the
        // slot's former hero simply leaves the team.
        if (from >= 0)
        {
            party.Party0[from] = party.Party0[to];
        }

        party.Party0[to] = InputCardHeroName;
        // Saved before the refresh, because RefreshTeam reads the active party back from
        // PartyDataManager.
        PartyDataManager.Instance.SaveNewParty(party);
        PlayerAction.OnAssignedHero.Report();
        Panel.Refresh();
        Panel.ShowMainView();
        Panel.ReturnAction.Report();
        target.Face.Punch();
    }

    void Target(HeroCard? card)
    {
        // The old glow goes off before the new one comes on, so passing the same card again leaves
        // it lit.
        targetCard?.Face.GlowLayer.Active = false;
        targetCard = card;
        targetCard?.Face.GlowLayer.Active = true;
    }

    /// <summary>
    /// Measured on the screen, since the card and the slots hang under different parents.
    /// </summary>
    float DistanceTo(HeroCard card) => Vector2.Distance(card.Face.ScreenPosition, CardTransform.ScreenPosition);
}
