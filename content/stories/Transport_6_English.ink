# contact: alexi
The saloon. Dressage horse. Never sweats.
Shut the door once. Listen.
* Thunk.
- Thirty engineers. Four years. Just that.
Very quiet inside. You'll hear your own thoughts. Some customers bring it back.
* Could you add a small rattle?
  Knew you'd ask. One washer, loose, in the ashtray. From an old hatchback.
  Now he has a soul.
* The seat is massaging me.
  Means he likes you.
  That model doesn't have massage. Bring him in Monday.
- He tells you when to take a break. Do it. He sulks.
-> END
