# contact: luke
Keynote time! 3,000 thought leaders, all hungry for actionable learnings.
Meaning: you're on just before lunch.
* Luke, these are your holiday photos.
- Oh no. Wrong stick. OK. Pivot.
* I'll use them as metaphors.
  "We are all Luke, and the market is this banana boat." They're writing it DOWN.
  Three more bookings. They've asked for the sunburn one as a poster.
* No slides. I'll just tell the truth.
  "Turn up, be kind, have some luck." Nine seconds. Standing ovation.
  Some of that's the buffet opening, but still.
- That was a paradigm shift. Meaning: I rang my mum afterwards.
-> END
