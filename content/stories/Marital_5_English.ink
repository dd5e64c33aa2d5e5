# contact: partner
Don't move. I know you are only across the room, but he is asleep on you and I daren't speak.
Theo. Three and a half kilos. We have a son, and they are just letting us keep him.
* I can't feel my arm.
  It is his arm now. You have another.
* Why does he look so worried?
  I think he has a question. It will be two years before we find out what.
- I have read six books on this, last page first. They all end with him leaving home. I am furious.
* Do you know what we are doing?
- Not remotely. But he has never had parents before, so he has nothing to compare us with.
He has got hold of your finger. Look. No, don't move. Just know. # happiness: 12 # health: -2
-> END
