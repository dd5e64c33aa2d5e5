# contact: dean
My dear \{name\}, a graduate of ours, counsel to the city! I am aglow.
Footnote: figuratively. The matter of the chemistry wing is closed.
* My first case is against a gull.
- Ah, Larkhaven v. the Admiral. Four thousand counts of chips.
Do consult the Harbour Charter. Any admiral may "take provisions as he sees fit".
* But he's not a real admiral.
  The council calls him one on all ninety pages of its complaint. I fear that is a commission.
* Then I'll settle. One chip a day.
  Solomonic! He will hold out for vinegar. Concede it slowly.
- I shall teach this case for years.
Footnote: indoors.
-> END
