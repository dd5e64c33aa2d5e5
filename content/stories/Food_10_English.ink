# contact: jeff
You advertised for a personal chef. I've seen the other applicants. I fed them and sent them home.
* What about your restaurant?
- Left it to the sous-chef. I miss seeing a face when the fork goes in.
I've been through your fridge. Half a lemon, a candle, and behind the candle, instant noodles.
* I am looking after them for a friend.
  Then your friend can have them back. You're getting hand-pulled, in a two-day broth.
  I've put the seasoning in a little sachet so you feel safe. # health: 7
* Sometimes I miss them.
  Shut the door. Is it the red flavour?
  Twenty years I've tried to work out what's in it. Two forks. This never happened. # happiness: 7
- Breakfast is at eight. If you raid the fridge at midnight, the top shelf is arranged for it.
-> END
