# contact: dave
Heard you've gone over to noodles!! Welcome. I've been on them six years and I've started to curl
There's three flavours. Red, Yellow and Prawn
* Which is best?
- None of them. That's why I've invented Dave's Reserve. It's every sachet at once
I need a test pilot. I'd do it but I haven't tasted anything since batch one
* Put the kettle on.
  You've gone a really brave colour
  Hiccups AND tears AND you finished it. I'm putting that on the label # health: -2 # happiness: 6
* I will just put an egg in mine.
  An egg
  Six YEARS and it was right there in the fridge. You're like one of those chefs # health: 3
- Don't tell Jeff. He can smell a sachet across the harbour
-> END
