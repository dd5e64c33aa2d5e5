# contact: lily
OUR OWN ROCKET FIRM! I've resigned, I've got new goggles, I've been up since Tuesday!
Lark 1 went sideways, Lark 2 went everywhere. But Lark 3 has a new pressure valve.
* Where did you get the design?
- Copied it off your coffee machine! All that pressure for all those years and he's never burst!
Button's yours, founder.
* Ten, nine, eight...
  Oh, we don't do that, it only gives it time to think. Go!
* Hold tight, please. Ding ding.
  That's going in the manual. Ignition!
- It's going UP. In ONE PIECE. # show image: Story/Photos/FirstLaunch
I've never seen one get small before. They get so small, \{name\}. # happiness: 10
-> END
