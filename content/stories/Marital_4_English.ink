# contact: partner
I know we aren't meant to see each other before the wedding. Nobody said anything about texting.
Look what has just come round the corner for us. # show image: Story/Photos/WeddingTram
Your mum is crying, your dad is inspecting the marquee, and Dave has lost the rings in a really interesting way.
* Are you nervous?
  About the cake, the shoes and my aunt. Not about you. It is odd, I keep checking.
* How interesting?
  He was training a dove. The dove is on the town hall. Talks are under way.
- I won't get through my vows out loud, so here they are. I knew it wasn't my umbrella.
* I know. I saw you take it.
  And you just picked up the frogs and said nothing? Oh, we deserve each other. # happiness: 12
* I am marrying a criminal.
  One offence, no regrets. I am told it carries life. # happiness: 12
- Rings recovered. And it is starting to rain. Perfect. See you at the front.
-> END
