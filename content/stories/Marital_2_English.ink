# contact: partner
Small administrative matter. My aunt asked who you are and I said "my umbrella contact".
It has been eleven dates. We have still not swapped them back.
* Tell her we are together.
  Right. Good. Yes. I am reading that again on the tram and have missed my stop.
* What would you like me to be?
  The person I tell when I see a good dog. Permanently, if the post is of interest.
- You should know the worst. I read the last page first, and I say I don't want chips and then eat yours.
* I have been ordering large since date two.
  Oh. I thought the portions were just generous round here.
* So how does this one end?
  No idea. It is the first time I haven't wanted to look.
- Aunt says Sunday, one o'clock. Praise the trifle.
-> END
