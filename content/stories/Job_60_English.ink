# contact: director
Governor. I can see your office from my bedroom. It is too bright.
* It should be dimmer in a fortnight.
- See that it is. How many do you govern?
* Four thousand, and a tram.
  A village. Villages are the hardest. Learn the names.
* Four thousand, and somehow Alan.
  From the North? Leave him be. I have come to think he holds everything up.
- I used to tell my managers not to ask for the Moon. You have made that awkward.
I went out on the terrace last night and looked up for some time.
* And the verdict?
- Both eyebrows.
-> END
