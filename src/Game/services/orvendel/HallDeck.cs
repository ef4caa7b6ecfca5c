using Code.Lib.Enums;
using Code.Util;

namespace Code.Services.Orvendel.Library;

using Code.Services.Hero.Library;

/// <summary>A hall deck as a reply of its own: heroes by slot name. An empty slot has no entry.</summary>
[Keys(typeof(OrvendelSlot))]
public sealed class HallDeck : Dictionary<string, Hero>;
