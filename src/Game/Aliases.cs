// A record, the battle's model of it and its view often share one name. These say which is meant.
global using ActivePotion = Code.Services.Hero.Library.Potion;
global using BattleHero = Code.Battle.Heroes.Hero;
global using BattleRecord = Code.Lib.Battle;
global using CurrencyRecord = Code.Services.Economy.Library.Currency;
global using EquipmentRecord = Code.Services.Hero.Library.Equipment;
global using HeroRecord = Code.Services.Hero.Library.Hero;
global using HeroTokenRecord = Code.Services.Token.Library.HeroToken;
global using LegendaryEffectRecord = Code.Services.Hero.Library.LegendaryEffect;
global using PotionStack = Code.Services.Token.Library.Potion;
global using SkillRecord = Code.Services.Hero.Library.Skill;
