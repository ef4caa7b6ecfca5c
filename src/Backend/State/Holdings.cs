namespace Dravn.Backend.State;

/// <summary>Moving things in and out of slots and stores, with a refusal where a request asks for what is not there.</summary>
internal static class Holdings
{
    public const string EmptySlot = "EmptySlot";

    extension<TKey, TValue>(IDictionary<TKey, TValue> holder)
    {
        public TValue Find(TKey key, string refusal = EmptySlot) =>
            holder.TryGetValue(key, out var value) ? value : throw new Refusal(refusal);

        public TValue Take(TKey key, string refusal = EmptySlot) =>
            holder.Remove(key, out var value) ? value : throw new Refusal(refusal);

        public void Place(TKey slot, TValue value) => Refusal.Unless(holder.TryAdd(slot, value), "OccupiedSlot");

        /// <summary>Moves what is in one slot to another, and whatever was there the other way.</summary>
        public void Swap(TKey from, TKey to)
        {
            var moved = holder.Take(from);
            if (holder.Remove(to, out var displaced))
            {
                holder[from] = displaced;
            }

            holder[to] = moved;
        }
    }
}
