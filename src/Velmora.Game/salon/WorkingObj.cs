using Velmora.Game.ads;
using Velmora.Game.keys;
using Velmora.Game.shell;
using Velmora.Platform.Audio;
using Velmora.Platform.Rendering;
using Velmora.Platform.Input;
using Velmora.Platform.Scenes;
using Velmora.Platform.UI;

namespace Velmora.Game.salon;

/// <summary>
/// The salon's controller: shows the chosen kitty, holds the tool modes that the strands, finger effects and
/// foam poll every frame, switches them from the tool buttons, and leaves the salon.
/// </summary>
public sealed class WorkingObj : Script
{
    /// <summary>
    /// Set in Awake; readers such as SalonKeys and ToolCursor test it for null because they may run
    /// without a salon.
    /// </summary>
    public static WorkingObj? instance;

    /// <summary>
    /// The tool buttons by tag or name, in the order they are tested. Every entry that matches the pressed button
    /// plays its sound and turns its tool on; the curler plays the shampoo click and the shower its own source.
    /// </summary>
    private static readonly (bool ByTag, string Key, Action<SoundManagerObj> Sound, Tool Tool)[] s_tools =
    [
        (true, "Setting", s => s.Play_Effect(s.BlowerClick), Tool.Setting),
        (true, "Cutting", s => s.Play_Effect(s.Scissor_Click), Tool.Cutting),
        (true, "Toweling", s => s.Play_Effect(s.Towel_Click), Tool.Toweling),
        (true, "Growing", s => s.Play_Effect(s.Growing_Click), Tool.Growing),
        (false, "ShampooBtn", s => s.Play_Effect(s.Shampoo_Click), Tool.Shampoo),
        (false, "ShowerBtn", s => s.WaterLove?.Play(), Tool.Shower),
        (false, "RodeBtn", s => s.Play_Effect(s.Dryer_Click), Tool.Hair),
        (false, "StraightnerBtn", s => s.Play_Effect(s.Straightner_Click), Tool.Hair),
        (false, "CurlerBtn", s => s.Play_Effect(s.Shampoo_Click), Tool.Hair),
        (true, "Colors", s => s.Play_Effect(s.HairDye_Click), Tool.Color),
    ];

    public List<Animator> AnimBtns = [];
    public int KittieSelected;
    public SceneObject? ClickedBtn;

    /// <summary>The tool mode; the <c>_Bool</c> flags below are views of it.</summary>
    public Tool Tool;

    public bool Cutting_Bool => Tool == Tool.Cutting;
    public bool Setting_Bool => Tool == Tool.Setting;
    public bool Toweling_Bool => Tool == Tool.Toweling;
    public bool Growing_Bool => Tool == Tool.Growing;
    public bool Shampoo_Bool => Tool == Tool.Shampoo;
    public bool Shower_Bool => Tool == Tool.Shower;
    public bool Hair_Bool => Tool == Tool.Hair;
    public bool Color_Bool => Tool == Tool.Color;
    public List<SceneObject> Kitties = [];
    public List<SceneObject> Kitties_hands = [];
    public List<ObjectShake> HairUps = [];
    public int HairType;
    /// <summary>
    /// Index of the chosen dye, negative while none is chosen. SalonKeys relies on that: from -1, a
    /// wheel step down picks dye 0 and a step up picks the last one.
    /// </summary>
    public int ColorSelect;
    public List<Sprite> CurlColors = [];
    public List<Sprite> DefaultColors = [];
    public List<Sprite> RodsColors = [];
    public List<Sprite> StraightColors = [];
    public List<Sprite> Kitty1Hairs = [];
    public List<Sprite> Kitty2Hairs = [];
    public List<Sprite> Kitty3Hairs = [];
    public List<Sprite> Kitty4Hairs = [];
    public SceneObject? Cats;
    public SceneObject? CatsHand;
    public ParticleSystem? HairPar;
    public ParticleSystem? Grey;
    public ParticleSystem? Lightpur;
    public ParticleSystem? red;
    public ParticleSystem? purple;
    public ParticleSystem? orange;
    public ParticleSystem? merenda;
    public ParticleSystem? green;
    public int num;
    public AudioSource? HappySound;
    public AudioSource? SadSound;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Bool_False();
        HairType = 0;
        ColorSelect = -1;
        KittieSelected = MainmenuObj.SelectedKitty;
        // An index outside the list shows no kitty, and SelectedKittyAnimator then returns null,
        // so the rest of the salon runs without one.
        if (KittieSelected >= 0 && KittieSelected < Kitties.Count) Kitties[KittieSelected].SetActive(true);
        AdmobIntilization._instance?.ShowBanner();
        Input.MultiTouchEnabled = false;
    }

    protected override void Update()
    {
        var animator = SelectedKittyAnimator();
        if (animator is null) return;
        // Freeze the kitty in its pose while a finger is down anywhere, a tool button included: the press stays the
        // UI's, so the freeze reads the pointer's own events rather than the world's press.
        var events = Input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Kind == InputEventKind.PointerDown) animator.Enabled = false;
            else if (events[i].Kind == InputEventKind.PointerUp) animator.Enabled = true;
        }
    }

    public void AnimBtn_Click()
    {
        Engine.Log.Info("Come");
        num = Engine.Services.Random.Range(0, 4);
        var kitty = SelectedKittyAnimator();
        if (num == 3)
        {
            kitty?.SetTrigger("AngryTrig");
            HappySound?.Play();
        }
        else if (num == 1)
        {
            kitty?.SetTrigger("SadTrig");
            SadSound?.Play();
        }
        Anim_False();
        Bool_False();

        var selected = Engine.UI.Selected;
        if (selected is null || selected.IsDestroyed) return;
        ClickedBtn = selected;
        ClickedBtn.GetComponent<Animator>()?.SetBool("PlayAnim", true);
        if (ClickedBtn.GetComponent<Button>() is { } pressed) pressed.Interactable = false;
        foreach (var animator in AnimBtns)
        {
            if (animator.SceneObject.Name == ClickedBtn.Name) continue;
            if (animator.SceneObject.GetComponent<Button>() is { } other) other.Interactable = true;
        }

        var sounds = SoundManagerObj.instance;
        foreach (var tool in s_tools)
        {
            if ((tool.ByTag ? ClickedBtn.Tag : ClickedBtn.Name) != tool.Key) continue;
            if (sounds is not null) tool.Sound(sounds);
            Tool = tool.Tool;
        }
    }

    public void Hair_Type(int a) => HairType = a;

    public void Color_Select(int q) => ColorSelect = q;

    public void Bool_False() => Tool = Tool.None;

    public void Anim_False()
    {
        foreach (var animator in AnimBtns) animator.SetBool("PlayAnim", false);
    }

    /// <summary>
    /// Makes all the tool buttons pressable again but leaves the tool flags alone; call Bool_False
    /// as well to end the mode.
    /// </summary>
    public void ClickedCheck()
    {
        foreach (var animator in AnimBtns)
            if (animator.SceneObject.GetComponent<Button>() is { } button) button.Interactable = true;
    }

    public void VibrateStart()
    {
        foreach (var shake in HairUps) shake.Enabled = true;
    }

    public void VibrateStop()
    {
        foreach (var shake in HairUps) shake.Enabled = false;
    }

    public void NextBtn()
    {
        // The foam waits hidden with the kitty, for the way back to the salon.
        if (Find("Bubbles") is { } foam)
        {
            foam.SetActive(false);
            if (Cats is not null) foam.Transform.SetParent(Cats.Transform);
        }
        Bool_False();
        // The hands stay behind with the salon, but the chosen kitty's painted nails go with it.
        if (KittieSelected >= 0 && KittieSelected < Kitties.Count && KittieSelected < Kitties_hands.Count)
            Kitties_hands[KittieSelected].Transform.SetParent(Kitties[KittieSelected].Transform, worldPositionStays: true);
        Cats?.Transform.SetParent(null);
        CatsHand?.Transform.SetParent(null);
        Cats?.SurviveSceneChanges();
        if (KittieSelected >= 0 && KittieSelected < Kitties.Count)
        {
            var kitty = Kitties[KittieSelected];
            kitty.AddComponent<WorkingDrag>();
            if (kitty.GetComponent<Velmora.Platform.Physics.BoxCollider2D>() is { } box) box.Enabled = true;
        }
        Engine.Scenes.Load(SceneNames.BgChange);
    }

    /// <summary>
    /// Nothing is detached or marked to survive here, so unlike NextBtn this leaves the groomed
    /// kitty behind.
    /// </summary>
    public void HomeBtn() => Engine.Scenes.Load(SceneNames.Mainmenu);

    /// <summary>The undyed sprite list of the kitty being groomed, or null for an index outside 0..3.</summary>
    public List<Sprite>? KittyHairs(int kitty) => kitty switch
    {
        0 => Kitty1Hairs,
        1 => Kitty2Hairs,
        2 => Kitty3Hairs,
        3 => Kitty4Hairs,
        _ => null,
    };

    /// <summary>
    /// Null when the index is out of range or the kitty has no animator, so callers must check the
    /// result.
    /// </summary>
    private Animator? SelectedKittyAnimator() =>
        KittieSelected >= 0 && KittieSelected < Kitties.Count ? Kitties[KittieSelected].GetComponent<Animator>() : null;
}
