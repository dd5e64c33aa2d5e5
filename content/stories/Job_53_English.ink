# contact: lily
You did the whole engineering degree! So now when I say "it's fine" you'll know!
First thing to advise on. The agency's new probe has one bolt left over.
* How big a bolt?
- Important-looking! It's got a little red collar.
* Take it all apart and check.
  Three nights, no sleep, and you found it! It's from my chair. # health: -3 # money: 15000
* Tape it on the outside, just in case.
  Launched! It's off to Saturn. In other news, my chair has collapsed.
- The agency wants fifteen years of meetings before the next one, though.
If only someone I knew had a lot of money and no fear of noise. Anyway!
-> END
